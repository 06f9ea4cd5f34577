namespace Knockabout.Game;

/// <summary>The base of a reference holder that is bound to one animated panel.</summary>
public abstract class BaseViewRefs : Component
{
    /// <summary>Unless set, the first panel at or below this holder.</summary>
    public Panel View
    {
        get => field ??= Node.FindBelow<Panel>(includeInactive: true)!;
        set;
    }
}
