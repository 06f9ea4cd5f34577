namespace Knockabout.Game;

/// <summary>A fragment of something broken. It can remove itself once it has fallen far enough or faded out.</summary>
public sealed class ShatteredPartRefs : Component
{
    /// <summary>Seconds left before it starts to shrink.</summary>
    public float delayToDownScale;

    public DestructionObjectRef? destructionObject;
    public Body? body;
    public Collider? mainCollider;
    public MeshView? renderer;

    /// <summary>Marks the hole that a fragment of a floor leaves behind.</summary>
    public NavigationObstacle? pathObstacle;

    public bool destroyByYPosition;
    public float yPositionToDestroy;

    public bool transparencyByTime;

    /// <summary>Seconds left before the fade starts.</summary>
    public float transparencyDelay;

    /// <summary>Seconds of the fade that are left, out of <see cref="transparencyTime"/>.</summary>
    public float transparencyTimer;

    public float transparencyTime;

    public bool IsTransparency() => transparencyByTime;

    /// <summary>For building a template: takes the body, collider and view from its own node.</summary>
    public ShatteredPartRefs FindComponents()
    {
        (body, mainCollider, renderer) = (Node.Get<Body>(), Node.Get<Collider>(), Node.Get<MeshView>());
        return this;
    }

    protected override void OnUpdate()
    {
        if (destroyByYPosition && Node.Position.Y <= yPositionToDestroy)
            Node.Destroy();
        else if (transparencyByTime)
            Fade();
    }

    private void Fade()
    {
        if (transparencyDelay > 0)
        {
            transparencyDelay -= Clock.Delta;
        }
        else if (transparencyTimer <= 0)
        {
            Node.Destroy();
        }
        else
        {
            transparencyTimer -= Clock.Delta;
            renderer?.OwnMaterial.Alpha = Maths.InverseLerp(0, transparencyTime, transparencyTimer);
        }
    }
}
