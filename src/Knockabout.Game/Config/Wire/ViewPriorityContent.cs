namespace Knockabout.Game;

/// <summary>One element of "view_priority".</summary>
public sealed class ViewPriorityContent
{
    public string view = "";
    public int priority;
}
