/*
 * Holds the calendar window's buttons and its frames, listed in day order.
 */
namespace Knockabout.Game;

public sealed class DailyRewardViewRefs : ViewRefs
{
    public List<DailyRewardViewFrameRefs> rewardsViewFrames = [];
    public Button takeRewardBtn = null!;
    public Button takeRewardADBtn = null!;
    public Button closeBtn = null!;
}
