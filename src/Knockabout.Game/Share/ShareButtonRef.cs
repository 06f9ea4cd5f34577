namespace Knockabout.Game;

/// <summary>The lobby's share button.</summary>
public sealed class ShareButtonRef : Component
{
    public Button btn = null!;
}
