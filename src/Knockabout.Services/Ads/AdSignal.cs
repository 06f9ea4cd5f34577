namespace Knockabout.Services;

/// <summary>What can happen to an ad unit.</summary>
public enum AdSignal
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardEarned,
    Hidden,
    Expanded,
    Collapsed,
}
