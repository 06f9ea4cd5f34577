/*
 * Supplies a fresh world per test, helpers that fill it with blocks, crates and balls, and a way
 * to step it. Run advances the world at 60 frames a second of simulated time, after which tests
 * read positions or the events kept by Listener. Dispose ends the test by tearing the world down
 * and checking its exception count.
 */
namespace Knockabout.Engine.Tests;

/// <summary>An empty world with short ways to fill it. Any exception that the loop caught fails the test.</summary>
public abstract class PhysicsScene : IDisposable
{
    protected World World { get; } = new();

    protected Node Root => World.Scenes.Root;

    public void Dispose()
    {
        // Disposed before the count is read, so exceptions caught during tear-down count too.
        World.Dispose();
        Assert.Equal(0, World.ExceptionCount);
        GC.SuppressFinalize(this);
    }

    protected static void Near(Vector3 expected, Vector3 actual, float slack = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= slack, $"Expected {expected} but got {actual}.");

    protected void Run(float seconds, Action? eachFrame = null)
    {
        // Rounding keeps float error from adding or losing a frame: 0.3 s is 18 frames. The
        // callback runs before its frame.
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
        {
            eachFrame?.Invoke();
            World.Frame(1 / 60f);
        }
    }

    protected BoxCollider Block(Vector3 center, Vector3 size) =>
        Root.AddChild("block", center).Add(new BoxCollider { Size = size });

    /// <summary>A floor whose top is at y = 0.</summary>
    protected BoxCollider Floor(float side = 20) => Block(new(0, -0.5f, 0), new(side, 1, side));

    protected Body Crate(Vector3 at) => Block(at, Vector3.One).Node.Add<Body>();

    protected Body Ball(Vector3 at, float radius = 0.5f) =>
        Root.AddChild("ball", at).Add(new SphereCollider { Radius = radius }).Node.Add<Body>();

    protected sealed class Listener : Component, IContactListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];
        public Contact First { get; private set; }
        public Action? OnContact { get; init; }

        public void OnContactEnter(Contact contact)
        {
            // Must come before the word is added, or the count would never be 0 and First would
            // stay empty. Any earlier event, a trigger's included, also stops it from being set.
            First = Heard.Count == 0 ? contact : First;
            Heard.Add("touch");
            OnContact?.Invoke();
        }

        public void OnContactExit(Contact contact) => Heard.Add("part");

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
