namespace Knockabout.Game;

/// <summary>Which part of its counter rule made a pop-up due.</summary>
public enum EPopupShowReason
{
    None = 0,
    ReachFirstBattlesCount = 1,
    ReachFirstWinsCount = 2,
    ReachBattlesIntervalCount = 3,
    ReachWinIntervalCount = 4,
}
