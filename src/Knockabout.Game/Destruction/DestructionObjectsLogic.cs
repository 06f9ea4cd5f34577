/*
 * Prepares breakable objects when a level is set or on request, and breaks them on contact or on
 * request. InitDestruction either has CacheAsync cut an object over several frames or goes
 * straight to SetupShatteredParts, which gives the fragments bodies and colliders. A contact
 * reaches ShatterObject through the feature's signal, so that signal's other listeners, such as
 * the shrinking logic, hear of it too. ShatterObject hides the whole object and leaves its
 * fragments to a FragmentLaunch.
 */
namespace Knockabout.Game;

/// <summary>
/// Makes a fight's breakable objects ready, breaks them when they are hit or on request, and throws the fragments.
/// </summary>
public sealed class DestructionObjectsLogic(LevelsFeature levels, DestructionObjectFeature destruction, KnockoutFeature knockout)
    : Logic, IStart, IDisposable
{
    private readonly ContactSubscriptions _hits = new();
    /// <summary>
    /// Its token goes to each cut and launch, and it is renewed with the level so that work for the
    /// last arena does not run on into the next.
    /// </summary>
    private readonly RenewableCancellation _arena = new();
    /// <summary>
    /// Objects whose fragments are still being cut; OnHit ignores contacts with them.
    /// </summary>
    private readonly HashSet<DestructionObjectRef> _beingCut = [];

    public void Start()
    {
        Listen(destruction.OnShatterObject, ShatterObject);
        Listen(destruction.OnSetupDestructionShatteredParts, SetupShatteredParts);
        Listen(destruction.OnInitDestructionObject, InitDestruction);
        Listen(levels.OnLevelSet, InitOnLevelSetDestructions);
        // A level set before this logic started will not be signalled again, so it is prepared
        // here.
        if (levels.currentLevel.Exists())
            InitOnLevelSetDestructions();
    }

    public void Dispose()
    {
        _arena.Dispose();
        _hits.Clear();
    }

    private void InitOnLevelSetDestructions()
    {
        _hits.Clear();
        _arena.Renew();
        // A cancelled cut does not reach its own Remove, so the set is emptied here.
        _beingCut.Clear();
        // Old subscriptions and cuts are dropped in any state, but objects are prepared only for a
        // running level.
        if (levels.state != EnumLevelState.Running)
            return;

        foreach (var target in levels.currentLevel.Node.FindAllBelow<DestructionObjectRef>())
            InitDestruction(target);
    }

    private void InitDestruction(DestructionObjectRef target)
    {
        if (target.disableShatter)
            return;

        if (target.cacheOnStart)
            CacheAsync(target, _arena.Token).Forget();
        else
            SetupShatteredParts(target);

        if (target.callToDestruction && target.collisionCatcher.Exists())
            _hits.Set(target.collisionCatcher, contact => OnHit(target, contact));
    }

    private async Task CacheAsync(DestructionObjectRef target, CancellationToken token)
    {
        var fragments = Cut(target);
        if (fragments.Length == 0)
        {
            Log.Error($"Cant shatter object: {target.Node.Name}");
            return;
        }

        // Marked before the first wait, so that a contact between two frames already finds the
        // object in the set.
        _beingCut.Add(target);
        target.cacheRoot = target.Node.AddChild($"{target.Node.Name} Cached Root");
        foreach (var fragment in fragments)
        {
            fragment.SetParent(target.cacheRoot);
            target.shatteredParts.Add(fragment.Add<ShatteredPartRefs>());
            fragment.Get<MeshView>()?.Mesh?.Prepare();
            // One fragment is handled per frame, which spreads the cost of preparing meshes: 12
            // fragments take 12 frames.
            await Wait.NextFrame(token);
        }

        _beingCut.Remove(target);
        // The object may have been destroyed during the waits.
        if (target.Exists())
            destruction.SetupDestructionObjectShatteredParts(target);
    }

    private static Node[] Cut(DestructionObjectRef target)
    {
        if (target.fractureTool is not { } tool)
            return [];

        // Fractions are dropped before the draw: 5.9 and 9.2 give 5 to 8 cells.
        tool.CellCount = Rng.Range((int)target.voronoiAmount.X, (int)target.voronoiAmount.Y);
        tool.Center = target.pointForShatter;
        tool.Cut();
        return [.. tool.Fragments];
    }

    private void SetupShatteredParts(DestructionObjectRef target)
    {
        Log.Info($"Setup {target.Node.Name} destruction object");
        var settings = destruction.settings;
        var parts = target.RemainingParts.ToArray();
        foreach (var part in parts)
        {
            part.Node.Layer = target.collideWithCharacters ? settings.collideWithCharactersLayer : settings.ignoreCharactersLayer;
            part.destructionObject = target;
            // An assigned body is kept, then one already on the node is used, and only then is a
            // new one added.
            part.body ??= part.Node.Get<Body>() ?? part.Node.Add<Body>();
            // Kinematic bodies hold the fragments in place until FragmentLaunch throws them.
            part.body.IsKinematic = true;
            part.renderer = part.Node.Get<MeshView>();
            // Comes after the renderer is set, because FitCollider reads the mesh from it.
            part.mainCollider ??= FitCollider(part, target.boxColliders);
        }

        if (target.ignoreSelfCollision)
            IgnoreEachOther([.. parts.Select(part => part.mainCollider).OfType<Collider>()]);
        destruction.DestructionObjectShatteredPartsSetUp(target);
    }

    /// <summary>
    /// Keeps an existing hull unless a box is wanted, and builds a box or hull round the mesh
    /// otherwise. Without a mesh nothing can be built, so the result is the existing hull, even if
    /// a box was asked for, or null.
    /// </summary>
    private static Collider? FitCollider(ShatteredPartRefs part, bool asBox)
    {
        // A cut fragment brings its exact hull.
        var hull = part.Node.Get<HullCollider>();
        if ((hull is not null && !asBox) || part.renderer?.Mesh is not { } mesh)
            return hull;

        hull?.Remove();
        return part.Node.Add<Collider>(asBox ? BoxCollider.Around(mesh.Data) : HullCollider.Around(mesh.Data));
    }

    private static void IgnoreEachOther(Collider[] colliders)
    {
        for (var i = 0; i < colliders.Length; i++)
        {
            // Starting at i + 1 visits each pair once: three colliders give 0-1, 0-2 and 1-2. The
            // work grows with the square of the count, so 20 fragments make 190 pairs.
            foreach (var other in colliders.AsSpan(i + 1))
                colliders[i].Ignore(other);
        }
    }

    private void OnHit(DestructionObjectRef target, Contact contact)
    {
        // Broken before its fragments have bodies, it would leave them hanging in the air.
        if (contact.Body is not { IsKinematic: false } || _beingCut.Contains(target))
            return;

        // The body's own velocity has already been spent on the impact.
        destruction.ShatterObject(new DestructionObjectShatterData
        {
            destructionObject = target,
            velocity = contact.RelativeVelocity,
            shatterPoint = contact.Point,
        });
    }

    private void ShatterObject(DestructionObjectShatterData data)
    {
        var target = data.destructionObject;
        // An object has no parts here if its cut yielded none or has not added its first fragment
        // yet.
        if (target.shatteredParts.Count == 0)
        {
            Log.Error($"Cannot Shatter object : {target.Node.Name}");
            return;
        }

        if (!target.Node.Active)
            return;

        // Only these components are switched off, not the node, because the fragments may be its
        // children and would vanish with it.
        target.Node.Get<Collider>()?.Enabled = false;
        target.Node.Get<MeshView>()?.Enabled = false;
        target.Node.Get<NavigationObstacle>()?.Enabled = false;

        var launch = new FragmentLaunch(target, data.velocity, levels.currentLevel.Node);
        // Without a fatality in the level's knockout rule, animated parts scatter like any others.
        if (target.animatedParts && knockout.RuleOf(levels.currentLevel)?.Fatality is { } fatality)
            launch.BurstAndFreezeAsync(fatality.SkeletonBreak, _arena.Token).Forget();
        else
            launch.ScatterAsync(_arena.Token).Forget();
    }
}
