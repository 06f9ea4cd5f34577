namespace Knockabout.Game;

/// <summary>Initialises the game scene's features. Those of the start list find every logic class subscribed.</summary>
public sealed class GameEntryPoint : Component
{
    public List<Initable> initablesOnAwake = [];
    public List<Initable> initablesOnStart = [];

    protected override void OnWake() => initablesOnAwake.ForEach(feature => feature.Initialize());

    protected override void OnStart() => initablesOnStart.ForEach(feature => feature.Initialize());
}
