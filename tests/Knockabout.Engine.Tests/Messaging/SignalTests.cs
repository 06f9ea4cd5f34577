/*
 * Checks how Signal calls its handlers and when subscriptions end. Its behaviour in the middle of
 * a raise is measured against a real C# event by playing the same script on both. The other tests
 * cover the three ways a subscription ends: by disposing what Add returned, by a component being
 * switched off or destroyed, and by a logic class's scope being disposed.
 */
namespace Knockabout.Engine.Tests;

public sealed class SignalTests : IDisposable
{
    private readonly World _world = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _world.Dispose();

    // The same handlers, doing the same things in the middle of a raise, are heard as an event hears them.
    [Theory]
    [InlineData("add")]
    [InlineData("remove")]
    [InlineData("raise")]
    public void ASignalIsHeardAsAnEventIsHeard(string midway)
    {
        var hub = new Hub();
        // An event raises the list of handlers it had when the raise began. So with "remove" the
        // second handler is still heard in the first raise, giving first, second, first; with
        // "add" the late one is heard only from the second raise on.
        Assert.Equal(Play(midway, AddToEvent, hub.Raise), Play(midway, each => hub.Signal.Add(each).Dispose, hub.Signal.Invoke));

        Action AddToEvent(Action handler)
        {
            hub.Happened += handler;
            return () => hub.Happened -= handler;
        }
    }

    [Fact]
    public void ASubscriptionEndsItsOwnHandlerOnceAndLeavesAnEqualOne()
    {
        var signal = new Signal<string>();
        // Kept in one variable so that both subscriptions hold equal delegates, which only the
        // returned objects can tell apart.
        Action<string> hear = _heard.Add;
        var first = signal.Add(hear);
        signal.Add(word => _heard.Add(word.ToUpperInvariant()));
        var last = signal.Add(hear);

        // Has to remove the third entry and not the first, equal one: "a" before "A" shows that
        // the earlier one stayed.
        last.Dispose();
        signal.Invoke("a");
        first.Dispose();
        first.Dispose();
        last.Dispose();
        signal.Invoke("b");

        Assert.Equal(["a", "A", "B"], _heard);
        Assert.Equal(1, signal.Count);
    }

    [Fact]
    public void AComponentListensWhileItIsOnAndWhileItIsAlive()
    {
        var hub = new Hub();
        var template = new Node("ear");
        template.Add(new Ear { hub = hub });
        // Only the spawned copy wakes and listens. The template keeps a signal of its own without
        // a handler, as the count of 0 below shows.
        var ear = template.Spawn(_world.Scenes.Root).Get<Ear>()!;

        Assert.Equal((1, 1), (hub.Signal.Count, ear.own.Count));
        ear.Enabled = false;
        Assert.Equal((0, 1), (hub.Signal.Count, ear.own.Count));
        ear.Enabled = true;
        ear.Enabled = false;
        // Off and on twice, yet the signal is heard once: each switching off must drop the handler
        // that switching on adds again.
        ear.Enabled = true;
        hub.Signal.Invoke();
        Assert.Equal(["heard"], ear.heard);
        Assert.Equal(0, template.Get<Ear>()!.own.Count);

        ear.Node.Destroy();
        _world.Frame(0.001f);
        Assert.Equal((0, 0), (hub.Signal.Count, ear.own.Count));
    }

    [Fact]
    public void ALogicClassLetsGoWhenItsScopeIsDisposed()
    {
        var hub = new Hub();
        _world.Scenes.Define("listening", root => root.Add(new ListeningScope(hub, _heard)));
        _world.Scenes.Define("next", _ => { });
        _world.Scenes.Open("listening");
        _world.Frame(0.001f);
        hub.Signal.Invoke();

        // Opening another scene disposes the first one's scope, so the signal raised below reaches
        // nobody.
        _world.Scenes.Open("next");
        hub.Signal.Invoke();

        Assert.Equal(["heard", "disposed while still listening"], _heard);
        Assert.Equal(0, hub.Signal.Count);
    }

    // Adding gives what removes the handler again.
    private static List<string> Play(string midway, Func<Action, Action> add, Action raise)
    {
        List<string> heard = [];
        var depth = 0;
        Action? removeSecond = null;
        add(() =>
        {
            heard.Add("first");
            // Only the first call acts midway. Without this the "raise" case would call itself
            // without end.
            if (depth++ > 0)
                return;
            if (midway == "add")
                add(() => heard.Add("late"));
            // Already assigned by the time this runs, since nothing is raised until both handlers
            // have been added.
            if (midway == "remove")
                removeSecond!();
            if (midway == "raise")
                raise();
        });
        removeSecond = add(() => heard.Add("second"));
        raise();
        raise();
        return heard;
    }

    /// <summary>
    /// Being IShared, the hub is not duplicated when Ear is spawned, so the copy listens to the
    /// very hub the test raises.
    /// </summary>
    private sealed class Hub : IShared
    {
        public readonly Signal Signal = new();

        public event Action? Happened;

        public void Raise() => Happened?.Invoke();
    }

    private sealed class Ear : Component
    {
        public Hub hub = null!;
        public readonly Signal own = new();
        public readonly List<string> heard = [];

        protected override void OnWake() => ListenWhileAlive(own, () => heard.Add("own"));

        protected override void OnEnable() => Listen(hub.Signal, () => heard.Add("heard"));
    }

    private sealed class ListeningScope(Hub hub, List<string> heard) : Scope
    {
        protected override void Configure(ScopeBuilder builder) => builder.Instance(hub).Instance(heard).Logic<Listener>();
    }

    private sealed class Listener(Hub hub, List<string> heard) : Logic, IStart, IDisposable
    {
        public void Start() => Listen(hub.Signal, () => heard.Add("heard"));

        /// <summary>
        /// A count of 1 means that the subscription made in Start is still in place here and is
        /// dropped only after this method has run.
        /// </summary>
        public void Dispose() => heard.Add(hub.Signal.Count == 1 ? "disposed while still listening" : "disposed");
    }
}
