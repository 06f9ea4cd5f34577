namespace Knockabout.Game;

/// <summary>The tuning of the arenas' water, shared by all of them (the keys of LevelsSettings.json).</summary>
public sealed partial class LevelsSettings
{
    public float waterMoveSpeed;
    public Node? waterSplashTemplate;
    public Vector3 waterSplashOffset;
}
