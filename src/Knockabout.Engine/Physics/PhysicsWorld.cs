using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Knockabout.Engine;

/// <summary>Steps the rigid bodies of one world, keeps them and their nodes in agreement, and raises their events.</summary>
public sealed class PhysicsWorld : WorldSystem, IBroadPhaseFilter
{
    private readonly TouchQueue _touches = new();
    private readonly PhysicsQueries _queries;
    private int _serials;
    private long _showPasses;
    private TimeSpan _libraryTime;

    public PhysicsWorld()
    {
        // Substeps hold ragdoll joints together far better than iterations do.
        Library = new Jitter2.World
        {
            SubstepCount = 4,
            SolverIterations = (3, 1),
            SolveMode = SolveMode.Deterministic,
            BroadPhaseFilter = this,
        };
        Library.NarrowPhaseFilter = new GrazeFilter(Library);
        Contacts = new ContactTracker(this);
        Triggers = new TriggerTracker(this);
        _queries = new PhysicsQueries(Library.DynamicTree);
    }

    /// <summary>
    /// Raised with the step's length after the fixed updates, when nodes stand at their simulated poses and moving ground
    /// has its velocity for the step: the moment to drive motors and muscles.
    /// </summary>
    public Signal<float> BeforeStep { get; } = new();

    public LayerMatrix Matrix { get; } = new();

    public Vector3 Gravity
    {
        get => Library.Gravity;
        set => Library.Gravity = value;
    }

    public long Steps { get; private set; }

    /// <summary>Wall time spent inside the library's step so far. For benchmarks; no rule may depend on it.</summary>
    public TimeSpan LibraryTime => _libraryTime;

    internal Jitter2.World Library { get; }
    internal ContactTracker Contacts { get; }
    internal TriggerTracker Triggers { get; }
    internal List<Body> Bodies { get; } = [];
    internal List<SceneryAnchor> MovingScenery { get; } = [];

    // Changes wait here for the next step or query, so that setting an object up piece by piece costs one update.
    internal List<Body> ChangedBodies { get; } = [];
    internal List<Collider> ChangedColliders { get; } = [];
    internal List<Body> ReshapedBodies { get; } = [];
    internal List<BallJoint> NewJoints { get; } = [];

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => Collide(ColliderOf(a), ColliderOf(b));

    internal static Collider ColliderOf(IDynamicTreeProxy proxy) => ((PlacedShape)proxy).Collider;

    internal bool Collide(Collider a, Collider b) => !a.IsTrigger && !b.IsTrigger && Meet(a, b);

    internal bool Meet(Collider a, Collider b)
    {
        if (a.Serial == 0 || b.Serial == 0 || !Matrix.Meet(a.Layer, b.Layer))
            return false;

        if (a.Body is { Group: { } group } one && b.Body is { } two && two.Group == group && !group.Collide(one, two))
            return false;

        return !a.Ignores(b);
    }

    internal int NextSerial() => ++_serials;

    internal RigidBody CreateRigid(Pose pose, MotionType motion)
    {
        var rigid = Library.CreateRigidBody();
        rigid.MotionType = motion;
        rigid.Damping = (0, 0);
        rigid.DeactivationThreshold = (0.15f, 0.08f);
        rigid.Place(pose);
        Contacts.Watch(rigid);
        return rigid;
    }

    internal PhysicsQueries Queries(LayerMask mask, bool triggers)
    {
        Sync();
        (_queries.Mask, _queries.IncludesTriggers) = (mask, triggers);
        return _queries;
    }

    /// <summary>Takes everything that the game has changed into the library.</summary>
    internal void Sync()
    {
        Drain(ChangedBodies, static body => body.Sync());
        Drain(ChangedColliders, static collider => collider.Sync());
        Drain(ReshapedBodies, static body => body.Rebalance());
    }

    protected internal override void BeginFrame() => Sync();

    protected internal override void BeginStep() => Show(1);

    protected internal override void Step()
    {
        var dt = Clock.FixedStep;
        Sync();
        Drain(NewJoints, static joint => joint.Connect());
        SteerGround(dt);
        BeforeStep.InvokeGuarded(dt);

        Sync();
        foreach (var body in Bodies)
            body.PrepareStep(dt);

        StepLibrary(dt);
        Steps++;

        foreach (var body in Bodies)
            body.FinishStep();
        Triggers.Report(_touches);
        Contacts.Report(_touches);
        Show(1);
        _touches.Deliver();
    }

    protected internal override void AfterSteps() => Show(World.Current.StepFraction);

    protected internal override void Release() => Library.Dispose();

    private void SteerGround(float dt)
    {
        foreach (var body in Bodies)
            body.Steer(dt);
        for (var i = MovingScenery.Count - 1; i >= 0; i--)
        {
            if (!MovingScenery[i].Steer(dt))
                MovingScenery.RemoveAt(i);
        }
    }

    private void Show(float fraction)
    {
        Drain(ChangedBodies, static body => body.Sync());
        _showPasses++;
        foreach (var body in Bodies)
            body.Show(fraction, _showPasses);
    }

    private static void Drain<T>(List<T> waiting, Action<T> handle) where T : Component
    {
        foreach (var component in waiting)
        {
            // One broken object, say at a position that is not a number, must not stop the whole world.
            try
            {
                handle(component);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }

        waiting.Clear();
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "The bench's measure of the library's share of a frame; no rule reads it.")]
    private void StepLibrary(float dt)
    {
        var start = Stopwatch.GetTimestamp();
        Library.Step(dt, multiThread: false);
        _libraryTime += Stopwatch.GetElapsedTime(start);
    }
}
