/*
 * Checks the order and timing of the frame loop by having logic, components, routines and handlers
 * write into one list of calls. OpenScene builds a scene whose scope hands that list to Logic and
 * to the probes, and returns the probe on the active node. The tests then drive World.Frame with
 * chosen lengths: after a short 0.001 frame, one of 0.02 brings exactly one fixed step. Most
 * expectations compare the whole list, so an extra call fails as surely as a missing one.
 */
namespace Knockabout.Engine.Tests;

public sealed class FrameLoopTests : IDisposable
{
    private readonly World _world = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void SceneStartsInThePromisedOrder()
    {
        OpenScene();
        _world.Frame(0.001f);

        // Both probes are injected before anything wakes, the inactive one too, but that one
        // neither wakes nor starts. Taking seven leaves out the ticks and updates that the same
        // frame goes on to record.
        Assert.Equal(["inject on", "inject off", "logic initialize", "wake on", "enable on", "logic start", "start on"],
            _calls.Take(7));
    }

    [Fact]
    public void FramePhasesRunInThePromisedOrder()
    {
        var probe = OpenScene();
        // This frame gets the start calls over with, and the list is cleared below, so that only
        // the phases of the measured frame are compared.
        _world.Frame(0.001f);
        probe.CallAt(Wait.EndOfFrame(), "end of frame");
        probe.CallAt(Wait.NextFrame(), "routine");
        probe.CallAt(Wait.AfterStep(), "after step");
        _world.Drawing.Add(() => _calls.Add("draw"));
        _calls.Clear();

        _world.Frame(0.02f);

        Assert.Equal(["logic early tick", "fixed on", "after step", "logic tick", "update on", "routine", "late on", "draw", "end of frame"], _calls);
    }

    [Theory]
    [InlineData(60, 0)]
    [InlineData(60, 0.2f)]
    [InlineData(120, 0.1f)]
    [InlineData(144, 0.1f)]
    [InlineData(30, 0)]
    public void RulesThatPushEveryFrameAtSixtyPushSixtyTimesASecondOnAnyScreen(int rate, float jitter)
    {
        var counts = new List<int>();
        for (var frame = 0; frame < rate * 2; frame++)
        {
            // Long and short frames alternate, so each pair still lasts 2 / rate. At 60 with a
            // jitter of 0.2 they take 0.02 and 0.0133 seconds, and the 120 frames add up to two
            // seconds, or 120 sixtieths.
            _world.Frame((1 + (frame % 2 == 0 ? jitter : -jitter)) / rate);
            counts.Add(Clock.Sixtieths);
        }

        Assert.InRange(counts.Sum(), 119, 121);
        // At 60 the jitter must not show at all: a frame with none or two would make such rules
        // stutter. Elsewhere the integer division sets the limit: 60 / 144 + 1 = 1 and 60 / 30 + 1
        // = 3.
        if (rate == 60)
            Assert.All(counts, count => Assert.Equal(1, count));
        else
            Assert.InRange(counts.Max(), 1, 60 / rate + 1);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyRealTimeGoesOn()
    {
        var probe = OpenScene();
        Clock.Scale = 0;
        // Even a wait of no length stays pending while scaled time stands still. The ten frames
        // below make 0.2 real seconds, enough for the real wait of 0.1.
        probe.CallAt(Wait.Seconds(0), "scaled");
        probe.CallAt(Wait.RealSeconds(0.1f), "real");

        for (var i = 0; i < 10; i++)
            _world.Frame(0.02f);

        Assert.Contains("real", _calls);
        Assert.DoesNotContain("scaled", _calls);
        Assert.DoesNotContain("fixed on", _calls);
    }

    [Fact]
    public void ARoutineDiesForGoodWithItsObject()
    {
        var probe = OpenScene();
        probe.CallAt(Wait.NextFrame(), "routine");
        // Off and on again before the routine's next turn: switching off ends the routine, and
        // switching on does not bring it back.
        probe.Node.Active = false;
        probe.Node.Active = true;

        _world.Frame(0.02f);

        Assert.DoesNotContain("routine", _calls);
    }

    [Fact]
    public void DestroySwitchesOffAtOnceAndFinishesWithTheFrame()
    {
        var probe = OpenScene();
        _calls.Clear();
        probe.Node.Destroy();
        // The second call must change nothing, or "disable on" would be heard twice.
        probe.Node.Destroy();

        Assert.False(probe.Exists());
        Assert.Null(_world.Scenes.Root.Find("on"));
        Assert.Equal(["disable on"], _calls);
        _world.Frame(0.001f);
        // The first entry is the "disable on" checked above. The filter drops the calls of the
        // logic class, which ticks on, and Single proves that the destroyed node got no update on
        // its way out.
        Assert.Equal("destroy on", Assert.Single(_calls.Skip(1), call => call.EndsWith(" on")));
    }

    [Fact]
    public void FailuresAreCountedAndCancellationsAreSilent()
    {
        using var cancelled = new CancellationTokenSource();
        _world.Run(() =>
        {
            // The cancelled wait ends this task at its await, so its own throw is never reached.
            // Only the second task fails, hence a count of one.
            ThrowAfter(Wait.Seconds(1, cancelled.Token)).Forget();
            ThrowAfter(Wait.NextFrame()).Forget();
        });
        cancelled.Cancel();

        _world.Frame(0.02f);
        _world.Frame(0.02f);

        Assert.Equal(1, _world.ExceptionCount);

        static async Task ThrowAfter(Wait wait)
        {
            await wait;
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void AHandlerThatThrowsStopsNeitherTheStepNorTheQuit()
    {
        // The throwing handlers are added first, so an exception that escaped would keep the later
        // ones from being called.
        Physics.Current.BeforeStep.Add(_ => throw new InvalidOperationException());
        Physics.Current.BeforeStep.Add(_ => _calls.Add("drive"));
        App.Current.Quitting.Add(() => throw new InvalidOperationException());
        App.Current.Quitting.Add(() => _calls.Add("save"));

        _world.Frame(0.021f);
        // Read before Quit, so the count covers just the one step that fell due in the frame of
        // 0.021. The two exceptions are one from that step and one from quitting.
        var steps = Physics.Current.Steps;
        App.Current.Quit(closeWindows: () => _calls.Add("close"));

        Assert.Equal(["drive", "close", "save"], _calls);
        Assert.Equal((1, 2), (steps, _world.ExceptionCount));
    }

    private Probe OpenScene()
    {
        _world.Scenes.Define("test", root =>
        {
            root.Add(new TestScope(_calls));
            root.AddChild("on").Add<Probe>();
            // Switched off while the scene is still being built, which comes before any waking, so
            // this probe is injected but never wakes.
            root.AddChild("off").Add<Probe>().Node.Active = false;
        });
        _world.Scenes.Open("test");
        return _world.Scenes.Find<Probe>()!;
    }

    private sealed class TestScope(List<string> calls) : Scope
    {
        /// <summary>
        /// The list registered here is what the constructor of Logic and the probes' Construct
        /// receive, so all of them write to the test's own list in the order they are called.
        /// </summary>
        protected override void Configure(ScopeBuilder builder) => builder.Instance(calls).Logic<Logic>();
    }

    private sealed class Logic(List<string> calls) : IInitialize, IStart, IEarlyTick, ITick
    {
        public void Initialize() => calls.Add("logic initialize");
        public void Start() => calls.Add("logic start");
        public void EarlyTick() => calls.Add("logic early tick");
        public void Tick() => calls.Add("logic tick");
    }

    private sealed class Probe : Component
    {
        private List<string> _calls = [];

        [Inject]
        public void Construct(List<string> log)
        {
            // Until this runs the probe writes to a private list, so a call made ahead of
            // injection would be missing from the test's log.
            _calls = log;
            Note("inject");
        }

        /// <summary>
        /// The name is written only when the routine resumes after its wait, so its place in the
        /// log marks the moment at which the wait ended.
        /// </summary>
        public void CallAt(Wait wait, string name)
        {
            StartRoutine(Steps());

            IEnumerator<Wait> Steps()
            {
                yield return wait;
                _calls.Add(name);
            }
        }

        protected override void OnWake() => Note("wake");
        protected override void OnEnable() => Note("enable");
        protected override void OnStart() => Note("start");
        protected override void OnFixedUpdate() => Note("fixed");
        protected override void OnUpdate() => Note("update");
        protected override void OnLateUpdate() => Note("late");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => _calls.Add($"{call} {Node.Name}");
    }
}
