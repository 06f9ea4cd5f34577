namespace Knockabout.Engine.Tests;

public sealed class FrameLoopTests : IDisposable
{
    private readonly World world = new();
    private readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void SceneStartsInThePromisedOrder()
    {
        OpenScene();
        world.Frame(0.001f);

        Assert.Equal(["inject on", "inject off", "logic initialize", "wake on", "enable on", "logic start", "start on"], calls.Take(7));
    }

    [Fact]
    public void FramePhasesRunInThePromisedOrder()
    {
        Probe probe = OpenScene();
        world.Frame(0.001f);
        probe.CallAt(Wait.EndOfFrame(), "end of frame");
        probe.CallAt(Wait.NextFrame(), "routine");
        probe.CallAt(Wait.AfterStep(), "after step");
        world.Drawing += () => calls.Add("draw");
        calls.Clear();

        world.Frame(0.02f);

        Assert.Equal(["fixed on", "after step", "logic tick", "update on", "routine", "late on", "draw", "end of frame"], calls);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyRealTimeGoesOn()
    {
        Probe probe = OpenScene();
        Clock.Scale = 0;
        probe.CallAt(Wait.Seconds(0), "scaled");
        probe.CallAt(Wait.RealSeconds(0.1f), "real");

        for (int i = 0; i < 10; i++)
            world.Frame(0.02f);

        Assert.Contains("real", calls);
        Assert.DoesNotContain("scaled", calls);
        Assert.DoesNotContain("fixed on", calls);
    }

    [Fact]
    public void ARoutineDiesForGoodWithItsObject()
    {
        Probe probe = OpenScene();
        probe.CallAt(Wait.NextFrame(), "routine");
        probe.Node.Active = false;
        probe.Node.Active = true;

        world.Frame(0.02f);

        Assert.DoesNotContain("routine", calls);
    }

    [Fact]
    public void DestroySwitchesOffAtOnceAndFinishesWithTheFrame()
    {
        Probe probe = OpenScene();
        calls.Clear();
        probe.Node.Destroy();
        probe.Node.Destroy();

        Assert.False(probe.Exists());
        Assert.Null(world.Scenes.Root.Find("on"));
        Assert.Equal(["disable on"], calls);
        world.Frame(0.001f);
        Assert.Equal("destroy on", Assert.Single(calls.Skip(1), call => call.EndsWith(" on")));
    }

    [Fact]
    public void FailuresAreCountedAndCancellationsAreSilent()
    {
        using var cancelled = new CancellationTokenSource();
        world.Run(() =>
        {
            ThrowAfter(Wait.Seconds(1, cancelled.Token)).Forget();
            ThrowAfter(Wait.NextFrame()).Forget();
        });
        cancelled.Cancel();

        world.Frame(0.02f);
        world.Frame(0.02f);

        Assert.Equal(1, world.ExceptionCount);

        static async Task ThrowAfter(Wait wait)
        {
            await wait;
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void AHandlerThatThrowsStopsNeitherTheStepNorTheQuit()
    {
        Physics.Current.BeforeStep += _ => throw new InvalidOperationException();
        Physics.Current.BeforeStep += _ => calls.Add("drive");
        App.Current.Quitting += () => throw new InvalidOperationException();
        App.Current.Quitting += () => calls.Add("save");

        world.Frame(0.021f);
        long steps = Physics.Current.Steps;
        App.Current.Quit(closeWindows: () => calls.Add("close"));

        Assert.Equal(["drive", "close", "save"], calls);
        Assert.Equal((1, 2), (steps, world.ExceptionCount));
    }

    private Probe OpenScene()
    {
        world.Scenes.Define("test", root =>
        {
            root.Add(new TestScope(calls));
            root.AddChild("on").Add<Probe>();
            root.AddChild("off").Add<Probe>().Node.Active = false;
        });
        world.Scenes.Open("test");
        return world.Scenes.Find<Probe>()!;
    }

    private sealed class TestScope(List<string> calls) : Scope
    {
        protected override void Configure(ScopeBuilder builder) => builder.Instance(calls).Logic<Logic>();
    }

    private sealed class Logic(List<string> calls) : IInitialize, IStart, ITick
    {
        public void Initialize() => calls.Add("logic initialize");
        public void Start() => calls.Add("logic start");
        public void Tick() => calls.Add("logic tick");
    }

    private sealed class Probe : Component
    {
        private List<string> calls = [];

        [Inject]
        public void Construct(List<string> log)
        {
            calls = log;
            Note("inject");
        }

        public void CallAt(Wait wait, string name)
        {
            StartRoutine(Steps());

            IEnumerator<Wait> Steps()
            {
                yield return wait;
                calls.Add(name);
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

        private void Note(string call) => calls.Add($"{call} {Node.Name}");
    }
}
