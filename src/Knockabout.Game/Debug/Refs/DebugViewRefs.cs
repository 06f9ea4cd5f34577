/*
 * Holds the debug menu's scene references: the buttons that open and close it, the entry template
 * with a parent node, and the list of entries.
 */
namespace Knockabout.Game;

public sealed class DebugViewRefs : Component
{
    public Button openBtn = null!;
    public Button openWithStopTimeBtn = null!;

    /// <summary>The unseen one, for recording.</summary>
    public Button openAlphaZeroBtn = null!;
    public Button closeBtn = null!;
    public DebugCommandViewRefs debugCommandViewTemplate = null!;
    public Node debugCommandsParent = null!;
    public Node scrollView = null!;
    public List<DebugCommandViewRefs> debugCommandViewRefs = [];
}
