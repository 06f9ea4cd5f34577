namespace Knockabout.Game;

/// <summary>Views that share one place on the screen: the group counts as showing while any member does.</summary>
public sealed class ViewGroup
{
    public List<EnumView> views = [];
}
