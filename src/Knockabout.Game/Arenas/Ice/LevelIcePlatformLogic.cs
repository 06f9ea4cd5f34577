/*
 * Waits until the floe is reported cut into fragments, then drops them one at a time, farthest
 * first. OnFragmentsReady prepares the floe and raises _icePlatformShattered; Tick holds back the
 * falls until then, and pikes that are cut earlier wait for the same flag. A fall has two steps: a
 * warning at once, and the release of the body after a delay. In the lobby Enter hides the
 * fragments, and Tick does nothing because Fight is null.
 */
namespace Knockabout.Game;

/// <summary>Lays the floe out in fragments, and drops them into the sea from the outside in.</summary>
public sealed class LevelIcePlatformLogic(LevelsFeature levels, DestructionObjectFeature destruction, AudioFeature audio)
    : ArenaLogic<LevelIcePlatformRefs>(levels), ITick
{
    private const float TintTime = 0.5f;
    private const float ObstacleLift = 0.3f;
    private const float HoleHeight = 2;

    private static readonly Color WarningTint = new(1, 0.5f, 0.5f);
    private static readonly Color WarningGlow = new(1, 0, 0);

    private readonly IcePikes _pikes = new();
    private bool _icePlatformShattered;

    protected override bool RunsInLobby => true;

    public override void Start()
    {
        base.Start();
        Listen(destruction.OnDestructionObjectShatteredPartsSetUp, OnFragmentsReady);
    }

    public void Tick()
    {
        if (Fight is not { } floe)
            return;

        // The order of the tests matters: fallingTimer is not touched until the start delay is
        // over and the floe is cut, so the first interval begins only then.
        if (Countdown.IsOver(ref floe.delayToStartFallingParts) && _icePlatformShattered && !floe.allAvailablePartsFallen
            && Countdown.RunsOut(ref floe.fallingTimer))
        {
            // The timer is redrawn even while stopPartsFalling is set, so the rhythm goes on and
            // clearing the flag causes no burst of falls.
            floe.fallingTimer = RandomHelper.Random(floe.delayBetweenFallingParts);
            if (!floe.stopPartsFalling)
                MakeFarthestPartFall(floe);
        }

        IcePikes.ShatteredPartGroundCheck(floe);
    }

    protected override void Enter(LevelIcePlatformRefs arena)
    {
        _icePlatformShattered = false;
        if (Fight is null)
        {
            // A floe that is cut at run time has no fragments before a fight.
            arena.destructionPlatform.cacheRoot?.Active = false;
            return;
        }

        arena.fallingTimer = RandomHelper.Random(arena.delayBetweenFallingParts);
        arena.centerPoint = Rng.InSphere.Flat * arena.centerPointRadius;
    }

    protected override void Leave(LevelIcePlatformRefs arena) => _pikes.ClearSubscriptions();

    private static ShatteredPartRefs? FindFarthestPart(LevelIcePlatformRefs floe)
    {
        var centre = floe.firstPartsToFallCount > 0 ? floe.firstCenterPoint.Position : floe.centerPoint;
        // MaxBy gives null when no fragment remains. With a safeRadius of 3 and fragments at 5, 3
        // and 2, the one at 5 is returned; once it has gone, 3 is not beyond 3 and the result is
        // null.
        var farthest = floe.destructionPlatform.RemainingParts.MaxBy(Distance);
        return farthest is not null && Distance(farthest) > floe.safeRadius ? farthest : null;

        float Distance(ShatteredPartRefs part) => Vector3.Distance(part.Node.Position, centre);
    }

    // A fragment that was cut just now lacks what an authored one brings: ground that keeps its layer, and a hole to leave.
    private static void MakeWalkable(ShatteredPartRefs part)
    {
        if (part.mainCollider is not HullCollider { Points: var corners } hull)
            return;

        hull.Remove();
        part.mainCollider = part.Node.AddChild(new Node("Ground")).Add(new HullCollider { Points = corners });
        // Twice the mean flat distance of the corners from the part's origin: distances of 1, 1, 2
        // and 2 average 1.5 and give a hole 3 across.
        var across = 2 * corners.Average(corner => corner.Flat.Length());
        part.pathObstacle = part.Node.AddChild(new Node("Hole") { Active = false })
            .Add(new NavigationObstacle { IsRound = true, Size = new(across, HoleHeight, across) });
    }

    private static void Warn(LevelIcePlatformRefs floe, ShatteredPartRefs part)
    {
        part.renderer?.OwnMaterial.Switch(MaterialNames.Additive).Set(MaterialNames.ArenaAdditiveColor, WarningGlow);
        part.renderer?.TweenColor(WarningTint, TintTime);
        part.Node.TweenY(part.Node.Position.Y - floe.shatterPartYShakeOffset, floe.shatterPartShakeTime)
            .Loop(mode: LoopMode.BackAndForth);
    }

    private void OnFragmentsReady(DestructionObjectRef broken)
    {
        if (Fight is not { } floe)
            return;

        if (broken == floe.destructionPlatform)
            MakeIcePlatformReadyToGame(broken);
        else if (floe.pickes.Contains(broken))
            InitPikeShatteredPartAsync(floe, broken, Token).Forget();
    }

    private void MakeIcePlatformReadyToGame(DestructionObjectRef platform)
    {
        platform.objectRenderer?.Enabled = false;
        platform.Node.Get<Collider>()?.Enabled = false;
        platform.cacheRoot?.SetParent(Levels.currentLevel.Node);
        // Kinematic and without gravity, the fragments hang in place as a floor until their turn
        // comes. Each one must have a body here.
        foreach (var part in platform.RemainingParts)
        {
            if (platform.cacheOnStart)
                MakeWalkable(part);
            (part.body!.IsKinematic, part.body.HasGravity) = (true, false);
            (part.Node.Layer, part.Node.Active) = (Layers.Prop, true);
        }

        platform.cacheRoot?.Active = true;
        // Raised last, since it lets Tick drop fragments and lets waiting pikes stand up, and both
        // need the parts ready.
        _icePlatformShattered = true;
    }

    private async Task InitPikeShatteredPartAsync(LevelIcePlatformRefs floe, DestructionObjectRef pike, CancellationToken token)
    {
        await Wait.Until(() => _icePlatformShattered, token);
        _pikes.StandUp(floe, pike);
    }

    private void MakeFarthestPartFall(LevelIcePlatformRefs floe)
    {
        if (FindFarthestPart(floe) is not { } part)
        {
            floe.allAvailablePartsFallen = true;
            return;
        }

        // Lowered after the search, so a count of 2 makes the first two searches use
        // firstCenterPoint and the third centerPoint.
        floe.firstPartsToFallCount = Math.Max(floe.firstPartsToFallCount - 1, 0);
        floe.destructionPlatform.shatteredParts.Remove(part);
        Warn(floe, part);
        AsyncCallUtil.DelayedCall(floe.delayToFallShatteredPart, () => MakeFallShatterPart(floe, part), Token);
    }

    private void MakeFallShatterPart(LevelIcePlatformRefs floe, ShatteredPartRefs part)
    {
        // The fragment may have been destroyed while it was giving its warning.
        if (!part.Exists() || part.body is not { } body)
            return;

        // The shaking tween writes the same height that physics is about to drive, so it has to
        // stop before the body is released.
        part.Node.KillTweens();
        (body.IsKinematic, body.HasGravity) = (false, true);
        part.mainCollider?.Material = floe.iceMaterial;
        if (part.pathObstacle?.Node is { } hole)
        {
            // The hole moves over to the floe so that it neither sinks nor is destroyed with the
            // fragment, and goes on blocking the gap.
            hole.SetParent(floe.Node);
            hole.Position += Vector3.Up * ObstacleLift;
            hole.Active = true;
        }

        var inwards = (floe.centerPoint - part.Node.Position).Normalized;
        body.AddAngularAcceleration(inwards * RandomHelper.Random(floe.shatteredIceTorqueForceRange));
        audio.PlaySound(EnumSound.IceCrack);
        part.Node.Destroy(floe.delayToWakeUpPlatformShatteredPart);
    }
}
