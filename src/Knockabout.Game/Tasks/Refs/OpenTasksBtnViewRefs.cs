/*
 * Hands other code the tasks button and its exclamation mark.
 */
namespace Knockabout.Game;

public sealed class OpenTasksBtnViewRefs : ViewRefs
{
    public Button btn = null!;
    public Node exclamationMark = null!;
}
