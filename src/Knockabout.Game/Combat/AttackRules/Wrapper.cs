namespace Knockabout.Game;

/// <summary>One clip's usage grid as text: attack 0 at every level, then attack 1, then attack 2.</summary>
public sealed class Wrapper
{
    public string name = "";
    public List<int> toggles = [];
}
