namespace Knockabout.Game;

/// <summary>One of several buttons of which just one is chosen.</summary>
public sealed class AlternativeBtnRefs : Component
{
    public Node onImageObj = null!;
    public Node offImageObj = null!;
    public List<Label> texts = [];
    public Button btn = null!;
}
