/*
 * Checks the copying of node trees by Spawn, and the poses of nodes under turned, scaled or
 * flattened parents. A template is a tree built outside the scene that does not run, while its
 * copy does. The pose tests work on nodes under the scene's root and compare with small
 * tolerances, because the values pass through rotations and back.
 */
namespace Knockabout.Engine.Tests;

public sealed class TemplateTests : IDisposable
{
    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ACopyRemapsItsOwnTreeAndSharesTheRest()
    {
        var root = new Node("root");
        var child = root.AddChild("child");
        var other = new Node("other template");
        // Puts references inside a list of records and inside a tuple, so that remapping has to
        // reach into both.
        var template = root.Add(new Holder { links = [new(child), new(other)], pair = (child, 3), curve = Curve.Arch });

        var copy = template.Spawn();

        var copiedChild = copy.Node.Children[0];
        Assert.NotSame(child, copiedChild);
        // A link into the copied tree leads to the copy's own child, while a link to a node
        // outside it stays as it was.
        Assert.Equal([copiedChild, other], copy.links.Select(link => link.Target));
        Assert.Equal((copiedChild, 3), copy.pair);
        Assert.Same(Curve.Arch, copy.curve);
        Assert.NotSame(template.source, copy.source);
        // The template must still point to its own child, so the list and its records cannot have
        // been rewritten in place.
        Assert.Same(child, template.links[0].Target);
        Assert.True(copy.IsRunning);
        Assert.False(template.IsRunning);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        var parent = _world.Scenes.Root.AddChild("parent", new(1, 2, 3));
        parent.LocalEulerAngles = new(20, 130, 40);
        parent.LocalScale = new(2);
        var node = _world.Scenes.Root.AddChild("node", new(-4, 0, 1));

        node.SetParent(parent);

        Assert.True(Vector3.Distance(new(-4, 0, 1), node.Position) < 1e-4f);
        Assert.True(node.Rotation.AngleTo(Quaternion.Identity) < 0.1f);
        // Under a parent of scale 2 the world scale stays 1 only if the local scale becomes 0.5.
        Assert.Equal(Vector3.One, node.WorldScale);
        Assert.True(Vector3.Distance(new(20, 130, 40), parent.EulerAngles) < 0.01f);
    }

    [Fact]
    public void DegenerateDirectionsAndScalesGiveNoNaN()
    {
        var flat = _world.Scenes.Root.AddChild("flat");
        // Setting a world pose below this node means undoing a scale of zero, where a plain
        // division would give infinity or NaN.
        flat.LocalScale = Vector3.Zero;
        var child = flat.AddChild("child");

        // Both directions are awkward: zero has no direction, and up is parallel to the usual
        // reference axis. The first has to act as no turn at all for Forward to come out as up.
        child.SetPose(Vector3.One, Quaternion.LookAlong(Vector3.Zero) * Quaternion.LookAlong(Vector3.Up));

        Assert.False(float.IsNaN(child.Position.Length() + child.LocalPosition.Length()));
        Assert.True(Vector3.Distance(Vector3.Up, child.Forward) < 1e-5f);
    }

    private sealed record Link(Node Target);

    private sealed class Holder : Component
    {
        public readonly CancellationTokenSource source = new();
        public List<Link> links = [];
        public (Node?, int) pair;
        public Curve? curve;
    }
}
