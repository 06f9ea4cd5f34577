namespace Knockabout.Game;

/// <summary>The parts of the no-connection pop-up.</summary>
public sealed class NoInternetConnectionViewRefs : ViewRefs
{
    public Button closeBtn = null!;
}
