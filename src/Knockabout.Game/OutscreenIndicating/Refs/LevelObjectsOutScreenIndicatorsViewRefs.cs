namespace Knockabout.Game;

/// <summary>The layer of the hazards' markers.</summary>
public sealed class LevelObjectsOutScreenIndicatorsViewRefs : BaseViewRefs
{
    public Widget screenBounds = null!;
}
