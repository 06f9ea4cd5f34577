namespace Knockabout.Game;

/// <summary>One tile of a floor that vanishes piece by piece.</summary>
public sealed class HexagonRefs : Component
{
    public MeshView renderer = null!;

    /// <summary>It never goes, so that a revived player has somewhere to land.</summary>
    public bool isForPlayerRevive;
    public bool isStartedDisappearing;
    public bool isDisappeared;
    public Color colorAtStart;
}
