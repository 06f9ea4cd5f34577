namespace Knockabout.Game;

/// <summary>The developer's panel for the attack clips' usage grids.</summary>
public sealed class ChangeAttackAnimationsAtRuntimeViewRefs : Component
{
    public Button closeBtn = null!;
    public Dropdown animationsDropdown = null!;

    /// <summary>Level by level, the attacks of a combo within each.</summary>
    public Toggle[] toggles = [];
    public Button copyToClipboardBtn = null!;
    public Button pasteFromClipboardBtn = null!;
    public Button clearAllClipboardBtn = null!;
    public Button clearCurrentClipBoardBtn = null!;
}
