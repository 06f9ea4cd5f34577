namespace Knockabout.Game;

/// <summary>The two halves of a pair of gloves, which leave their cloth's node when they are put on.</summary>
public sealed class GlovesRefs
{
    public Node leftGlove = null!;
    public Node rightGlove = null!;
    public List<Collider> leftGloveColliders = [];
    public List<Collider> rightGloveColliders = [];
}
