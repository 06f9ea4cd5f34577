namespace Knockabout.Game;

/// <summary>The parts of the loading screen.</summary>
public sealed class LoaderViewRefs : BaseViewRefs
{
    public Widget progressRect = null!;

    /// <summary>The bar's full width is x.</summary>
    public Vector2 progressWidthRange;
}
