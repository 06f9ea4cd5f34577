/*
 * Holds the controls of one debug menu entry, with its availability and whether it takes an
 * argument.
 */
namespace Knockabout.Game;

/// <summary>One button of the debug menu.</summary>
public sealed class DebugCommandViewRefs : Component
{
    public Button actionButton = null!;
    public Label actionNameText = null!;
    public TextField actionInputField = null!;
    public ECommandAvailiableType availiableType;
    public bool withArgument;
}
