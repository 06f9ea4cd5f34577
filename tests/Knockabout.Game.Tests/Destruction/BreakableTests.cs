/*
 * Runs breakable props through a small physics world, stepped by hand at 60 frames a second. The
 * constructor wires the features to the logic under test; a test then sets up an arena, throws
 * balls at its wall and reads the fragments after a given time. Arena must come before Ball, which
 * hangs the ball under the current level. Cut walls are divided while the game runs, while the
 * others come with the pieces in Bricks. The level state, held in _levels, decides whether props
 * are prepared and whether fragments shrink.
 */
using Knockabout.Content;

namespace Knockabout.Game.Tests;

public sealed class BreakableTests : IDisposable
{
    private static readonly Mesh Brick = new(m => m.Box(new Vector3(0.5f), 0xC0603C));

    /// <summary>A wall across z = 0, four metres wide and one high.</summary>
    private static readonly Piece[] Bricks =
        [.. Enumerable.Range(0, 16).Select(i => new Piece(Brick, new(i % 8 * 0.5f - 1.75f, i / 8 * 0.5f + 0.25f, 0)))];

    private readonly World _world = new();
    private readonly LevelsFeature _levels = new();
    private readonly DestructionObjectFeature _destruction;
    private int _breaks;

    /// <summary>
    /// The destruction feature is mounted before the logic that takes it is built. Tick is hooked
    /// to the world's drawing, so fragments shrink only as frames are run.
    /// </summary>
    public BreakableTests()
    {
        var root = _world.Scenes.Root;
        root.MountDestruction();
        _destruction = root.FindBelow<DestructionObjectFeature>()!;
        _destruction.OnShatterObject.Add(_ => _breaks++);
        new DestructionObjectsLogic(_levels, _destruction, new KnockoutFeature()).Start();
        new BakedDestructionObjectsLogic(_levels).Start();
        var downscale = new DestructionPartsDownscaleLogic(_destruction, _levels);
        downscale.Start();
        _world.Drawing.Add(downscale.Tick);
    }

    public void Dispose()
    {
        _world.Dispose();
        // Fails a test whose own checks passed if the world counted an exception on the way.
        Assert.Equal(0, _world.ExceptionCount);
    }

    [Fact]
    public void ACutPropGetsAFragmentAFrameAndIgnoresBlowsUntilItIsReady()
    {
        var readyWith = 0;
        _destruction.OnDestructionObjectShatteredPartsSetUp.Add(ready => readyWith = ready.shatteredParts.Count);
        var wall = Arena(Cut);
        // The ball's front is at z -0.3 and the wall's face at -0.25, so at 3 m/s it strikes in
        // about one frame, while the wall is still being cut.
        Ball(z: -0.55f, speed: 3);
        Run(3 / 60f);
        Assert.InRange(wall.shatteredParts.Count, 3, 4);

        Run(0.5f);
        // Eleven fragments at one a frame need 11 frames, and 30 have run. The early blow must not
        // have been saved up for this moment.
        Assert.InRange(readyWith, 8, 11);
        Assert.Equal(0, _breaks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALooseBallBreaksAPropOnceAndTheFragmentsScatterShrinkAndGo(bool cut)
    {
        var wall = Arena(prop => cut ? Cut(prop) : prop.BurstsInto(Bricks));
        Run(0.5f);
        // A kinematic ball that reaches z -0.15, inside the face at -0.25, touches the wall
        // without breaking it.
        Ball(z: -0.4f, speed: 0).IsKinematic = true;
        Run(0.2f);
        Assert.Equal(0, _breaks);

        Ball(z: 1, speed: -6);
        Run(1.5f);
        Assert.Equal(1, _breaks);
        Assert.False(wall.objectRenderer!.Enabled);
        // The wall ends 2 m from its middle, so a fragment beyond 3 m has been flung and has not
        // just toppled.
        Assert.Contains(wall.shatteredParts, part => MathF.Abs(part.Node.Position.X) > 3);
        Assert.All(wall.shatteredParts, part =>
            Assert.True(part.Node is { ActiveInWorld: true, Position.Y: > 0, LocalScale.X: 1 }));

        // Five seconds in LevelComplete leave the sizes untouched; back in Running, 3.5 seconds
        // are enough for the fragments to shrink and go.
        _levels.state = EnumLevelState.LevelComplete;
        Run(5);
        Assert.All(wall.shatteredParts, part => Assert.Equal(1, part.Node.LocalScale.X));
        _levels.state = EnumLevelState.Running;
        Run(3.5f);
        Assert.Empty(wall.RemainingParts);
        Assert.Empty(_destruction.shatteredPartsToDownscale);
    }

    [Fact]
    public void NothingIsPreparedInTheLobbyAndANewArenaStopsTheCutting()
    {
        // This arena is replaced before a frame runs, so its wall stays at the single fragment it
        // got when the level was set.
        var abandoned = Arena(Cut);
        var wall = Arena(Cut, EnumLevelState.Lobby);
        Ball(z: 1, speed: -6);
        Run(1);
        Assert.Equal((1, 0, 0), (abandoned.shatteredParts.Count, wall.shatteredParts.Count, _breaks));

        // Even a direct request leaves the unprepared prop drawn, so it does not vanish with no
        // fragments to take its place.
        _destruction.ShatterObject(new DestructionObjectShatterData { destructionObject = wall });
        Assert.True(wall.objectRenderer!.Enabled);
    }

    [Fact]
    public void OnAFatalityArenaASkeletonBurstsAndFreezesInRealTime()
    {
        var skeleton = Arena(prop => prop.BurstsInto(Bricks));
        // At a clock scale of 0.1 the delays must still pass in real time. The bone is held at 0.4
        // s, flies at 0.9 s, after the 0.5 s impulse delay, and is stopped by 1.7 s. Counted in
        // scaled time, 0.9 s would be 0.09 s and it would still be held.
        var timing =
            new RoundsGameSettings { delayForPartsImpulse = 0.5f, delayForPartsKinematic = 0.5f, partsStopTime = 0.5f };
        _levels.currentLevel.knockoutBehaviour = new RoundsKnockoutBehaviour { settings = timing };
        (skeleton.animatedParts, Clock.Scale, Clock.FixedStep) = (true, 0.1f, 0.002f);
        var bone = skeleton.shatteredParts[15].body!;
        _world.Run(() => _destruction.ShatterObject(new() { destructionObject = skeleton, velocity = new(0, 0, 5) }));

        Run(0.4f);
        Assert.True(bone.IsKinematic && bone.Node.Active);
        Run(0.5f);
        Assert.InRange(bone.Velocity.Length(), 3.5f, 6.5f);
        Run(0.8f);
        Assert.True(bone.IsKinematic && !bone.HasGravity);
    }

    [Fact]
    public void ABakedWallIsSwappedForItsPiecesAndOnlyTheNearOnesAreKickedBack()
    {
        var wall = Arena(prop => prop.CollapsesInto(Bricks), EnumLevelState.Lobby);
        Vector3[] kicks = [];
        // The speeds are copied inside the collision event, because later physics steps would
        // change them.
        wall.collisionCatcher!.OnCollisionEnterEvent.Add(_ => kicks = [.. wall.partsBodies.Select(body => body.Velocity)]);
        Ball(z: -1, speed: 6);
        Run(0.3f);

        Assert.True(wall.shattered && !wall.Node.Active && wall.partsRoot.ActiveInWorld);
        // Piece 3 is centred at x -0.25, beside the ball at 0, and is kicked towards where the
        // ball came from. Piece 0, at x -1.75, is out of reach.
        Assert.Equal(-3, kicks[3].Z, 0.2f);
        Assert.Equal(Vector3.Zero, kicks[0]);
    }

    [Fact]
    public void AFragmentFadesAfterItsDelayOrGoesBelowItsHeight()
    {
        var view = _world.Scenes.Root.AddChild("fading").Show(Brick);
        var fading = view.Node.Add(new ShatteredPartRefs { transparencyByTime = true, transparencyDelay = 1 }).FindComponents();
        // The timer starts at the full fade time. After the 1 s delay and 1 s of a 2 s fade, alpha
        // is 0.5; just past 3 s the fragment is gone.
        fading.transparencyTime = fading.transparencyTimer = 2;
        var falling = _world.Scenes.Root.AddChild("falling").Add<Body>().Node
            .Add(new ShatteredPartRefs { destroyByYPosition = true, yPositionToDestroy = -15 });

        Run(1);
        Assert.True(view.Material.Alpha > 0.98f && falling.Exists());
        Run(1);
        Assert.Equal(0.5f, view.Material.Alpha, 0.03f);
        Assert.False(falling.Exists());
        Run(1.1f);
        Assert.False(fading.Exists());
        // The default material is shared, so the fade must change a material of the fragment's
        // own.
        Assert.Equal(1, Material.Default.Alpha);
    }

    /// <summary>
    /// The drawn box and the solid to be cut have the same size and centre, so that the fragments
    /// fill the shape they replace.
    /// </summary>
    private static DestructionObjectRef Cut(Node prop) =>
        prop.Show(new Mesh(m => m.At(0, 0.5f, 0).Box(4, 1, 0.5f, 0xC0603C))).Node
        .ShattersAs(ConvexSolid.Box(new(4, 1, 0.5f), new(0, 0.5f, 0)), core: 0xFFFFFF, most: 11);

    /// <summary>
    /// Builds the level as a template and plays a spawned copy, so the component returned is looked
    /// up in the current level and not taken from the builder. The state is set first, because
    /// setting the level is what starts the cutting. The floor's top is at y 0.
    /// </summary>
    private T Arena<T>(Func<Node, T> makeBreakable, EnumLevelState state = EnumLevelState.Running) where T : Component
    {
        var template = new Node("arena").Add(new LevelRefs { knockoutBehaviour = new DefaultKnockoutBehaviour() });
        template.Node.Add(new BoxCollider { Size = new(60, 1, 60), Center = new(0, -0.5f, 0) });
        makeBreakable(template.Node.AddChild("wall"));
        _levels.state = state;
        _world.Run(() => _levels.SetLevel(template.Spawn()));
        return _levels.currentLevel.Node.FindBelow<T>()!;
    }

    private Body Ball(float z, float speed)
    {
        var ball = _levels.currentLevel.Node.AddChild("ball", new(0, 0.3f, z))
            .Add(new SphereCollider { Radius = 0.25f }).Node.Add<Body>();
        ball.Velocity = new(0, 0, speed);
        return ball;
    }

    /// <summary>
    /// Rounding keeps the frame count exact: a product a hair above 3 would otherwise run a fourth
    /// frame.
    /// </summary>
    private void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
            _world.Frame(1 / 60f);
    }
}
