namespace Knockabout.Game;

/// <summary>Finding a node by name.</summary>
public static class TransformHelper
{
    /// <summary>The first descendant of that name, depth first. The parent itself does not count.</summary>
    public static Node? FindInChildren(this Node parent, string childName)
    {
        foreach (var child in parent.Children)
        {
            if (child.Find(childName) is { } found)
                return found;
        }

        return null;
    }
}
