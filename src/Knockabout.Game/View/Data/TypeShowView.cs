namespace Knockabout.Game;

/// <summary>How a view sits among the others. Only <see cref="TopMost"/> changes behaviour; the rest are labels.</summary>
public enum TypeShowView
{
    None = 0,
    Overlay = 1,
    CloseWhenOpenHighPriority = 2,
    TempHideWhenOpenHighPriority = 3,
    NeverClosed = 4,
    CloseAllOtherView = 5,
    TopMost = 6,
}
