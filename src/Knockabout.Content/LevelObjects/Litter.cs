namespace Knockabout.Content;

/// <summary>Clears away a loose thing that has fallen out of sight, or it would fall for the rest of the fight.</summary>
public sealed class Litter : Component
{
    // Well below where the rules that replace lost balls look for them.
    private const float OutOfSight = -40;

    protected override void OnFixedUpdate()
    {
        if (Node.Position.Y < OutOfSight)
            Node.Destroy();
    }
}
