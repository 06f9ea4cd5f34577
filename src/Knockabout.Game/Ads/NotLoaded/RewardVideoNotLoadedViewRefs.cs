namespace Knockabout.Game;

/// <summary>The parts of the "no video" pop-up.</summary>
public sealed class RewardVideoNotLoadedViewRefs : ViewRefs
{
    public Button closeBtn = null!;
}
