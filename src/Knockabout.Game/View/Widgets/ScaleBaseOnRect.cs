namespace Knockabout.Game;

/// <summary>Scales its node in step with a rectangle, from the scale it should have at a known size.</summary>
public sealed class ScaleBaseOnRect(Widget rect, Vector2 sizeForStartScale, Vector2 startScale) : Component
{
    public void Apply() => Node.LocalScale = new Vector3(rect.Bounds.Size / sizeForStartScale * startScale, Node.LocalScale.Z);
}
