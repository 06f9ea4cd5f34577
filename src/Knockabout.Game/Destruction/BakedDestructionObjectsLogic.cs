namespace Knockabout.Game;

/// <summary>Swaps a whole object for its ready-made pieces when a moving body hits it, in the lobby as in a fight.</summary>
public sealed class BakedDestructionObjectsLogic(LevelsFeature levels) : Logic, IStart, IDisposable
{
    private readonly ContactSubscriptions _hits = new();
    private readonly List<Collider> _nearHit = [];

    public void Start() => Listen(levels.OnLevelSet, Init);

    public void Dispose()
    {
        _hits.Clear();
    }

    private void Init()
    {
        _hits.Clear();
        foreach (var whole in levels.currentLevel.Node.FindAllBelow<BakedDestructionObjectRef>())
        {
            // Beside the object rather than under it, the pieces are not switched off with it.
            whole.partsRoot.Active = false;
            whole.partsRoot.SetParent(whole.Node.Parent);
            if (whole.collisionCatcher is { } catcher)
                _hits.Set(catcher, contact => Break(whole, contact));
        }
    }

    private void Break(BakedDestructionObjectRef whole, Contact contact)
    {
        if (whole.shattered || contact.Body is not { IsKinematic: false })
            return;

        whole.shattered = true;
        whole.Node.Active = false;
        whole.partsRoot.Active = true;

        // Back towards whatever hit it, as rubble bursts from the face of a wall.
        var kick = -contact.RelativeVelocity.Normalized * whole.additionalShatterForce;
        Physics.FindInSphere(contact.Point, whole.detectionRadiusForClosestParts, LayerMask.All, _nearHit);
        foreach (var collider in _nearHit)
        {
            if (collider.Node.Parent == whole.partsRoot)
                collider.Body?.AddImpulse(kick);
        }

        _nearHit.Clear();
        _hits.Remove(whole.collisionCatcher!);
    }
}
