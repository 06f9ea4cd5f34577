namespace Knockabout.Game;

/// <summary>One wish to show or hide a view.</summary>
public struct ViewVisibilityRequest
{
    public EnumView view;
    public bool show;
    public bool instantly;

    /// <summary>Seconds of game time before the panels move; 0 or less for none.</summary>
    public float delay;

    /// <summary>Counts up with every request made, and so identifies this one.</summary>
    public int order;

    /// <summary>How many passes in a row put this show off because its conditions failed.</summary>
    public int deferCount;
    public bool skipConditions;
}
