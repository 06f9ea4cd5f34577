/*
 * Compares Scenes.Load, which spreads the building of a scene over frames, with Scenes.Open, which
 * builds it at once. The "parts" scene is defined by an iterator, and each yield marks the end of
 * a part. The builder, the probe and the drawing handler write to _built, which thus shows both
 * how far the building has come and in what order things ran.
 */
namespace Knockabout.Engine.Tests;

public sealed class SceneLoadTests : IDisposable
{
    private readonly World _world = new();
    private readonly List<string> _built = [];

    public SceneLoadTests() => _world.Scenes.Define("parts", Parts);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ALoadedSceneIsBuiltAPartAFrameAndIsReadyOnlyOnceTheLastIsBuilt()
    {
        var load = _world.Scenes.Load("parts", holdActivation: true);
        var seen = new List<(int Parts, float Progress)>();
        for (var frame = 0; frame < 4; frame++)
        {
            _world.Frame(0.02f);
            seen.Add((_built.Count, load.Progress));
        }

        load.AllowActivation = true;
        _world.Frame(0.02f);

        // Progress stays at 0 while parts are outstanding and stops at 0.9 once the third is
        // built. The fourth frame shows that it waits there, and only activation brings it to 1.
        Assert.Equal([(1, 0), (2, 0), (3, 0.9f), (3, 0.9f)], seen);
        Assert.Equal((1f, "parts"), (load.Progress, _world.Scenes.ActiveName));
        Assert.Equal(["a", "b", "c"], _world.Scenes.Root.Children.Select(child => child.Name));
    }

    [Fact]
    public void AnOpenedSceneIsBuiltWholeAtOnce()
    {
        _world.Scenes.Open("parts");

        Assert.Equal(["a", "b", "c"], _built);
        Assert.Equal(["a", "b", "c"], _world.Scenes.Root.Children.Select(child => child.Name));
    }

    // Opened between two frames, as an opened scene is, so that its opening and its first frame each have a frame's time.
    [Fact]
    public void ALoadedSceneOpensAtTheEndOfTheFrameThatAllowsItAndStartsInTheNext()
    {
        _world.Scenes.Define("probe", root => root.AddChild("probe").Add(new Probe(_built)));
        // The active scene's name tells which scene a frame drew: it is empty until the loaded one
        // takes over.
        _world.Drawing.Add(() => _built.Add($"draw '{_world.Scenes.ActiveName}'"));
        var load = _world.Scenes.Load("probe", holdActivation: true);
        _world.Frame(0.02f);
        _built.Add("allowed");
        load.AllowActivation = true;
        _world.Frame(0.02f);
        _built.Add("frame ends");
        _world.Frame(0.02f);

        // The allowing frame still draws the old scene and wakes the new one after that, before
        // Frame returns. Start and update wait for the next frame.
        Assert.Equal(["draw ''", "allowed", "draw ''", "wake", "frame ends", "start", "update", "draw 'probe'"], _built);
    }

    private IEnumerable<string> Parts(Node root)
    {
        foreach (var name in new[] { "a", "b" })
        {
            root.AddChild(name);
            _built.Add(name);
            yield return name;
        }

        // The last part has no yield after it. The end of the iterator completes it, so three
        // parts take three frames and not four.
        root.AddChild("c");
        _built.Add("c");
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnWake() => calls.Add("wake");
        protected override void OnStart() => calls.Add("start");
        protected override void OnUpdate() => calls.Add("update");
    }
}
