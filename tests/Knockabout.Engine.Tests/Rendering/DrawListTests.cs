/*
 * Checks which items a scene yields for drawing, and with what material, outline and see-through
 * mark, including the particles of emitters. Tests populate the world's root, step frames where
 * particles must be born or age, then call Gather, which walks the tree into a new list from one
 * fixed viewpoint. CountAfter joins the two steps, so successive calls continue the same timeline.
 */
namespace Knockabout.Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    private static readonly Mesh Ball = new(m => m.Ball(1, 0xFFFFFF));

    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AnOwnMaterialChangesNeitherTheTemplateNorOtherCopies()
    {
        // The template stands outside the scene, so only its two spawned copies are gathered.
        var template = new Node().Show(Ball);
        template.OwnMaterial.Alpha = 0.9f;
        var (faded, untouched) = (template.Spawn(), template.Spawn());
        Assert.Equal(2, Gather().Count);

        faded.OwnMaterial.Alpha = 0.2f;

        Assert.Equal([0.2f, 0.9f], Gather().Select(item => item.Material.Look.Tint.W));
        // A copy goes on sharing the template's material until it asks for its own; asking for one
        // leaves the shared default at alpha 1.
        Assert.Same(template.Material, untouched.Material);
        Assert.Equal(1, Material.Default.Alpha);
    }

    [Fact]
    public void OutlinesReachDownTheTreeAndHiddenThingsAreLeftOut()
    {
        var fighter = _world.Scenes.Root.AddChild("Fighter");
        fighter.Add(new Outline());
        // Switched off, this outline leaves the ink one in force; once enabled, it takes
        // precedence for everything below the fighter.
        var halo = fighter.Add(new Outline { Style = OutlineStyle.Hero, Enabled = false });
        fighter.AddChild("Head").Show(Ball);
        fighter.AddChild("Disabled").Show(Ball).Enabled = false;
        fighter.AddChild("Switched off").Show(Ball).Node.Active = false;
        fighter.AddChild("Shrunk").Show(Ball).Node.LocalScale = Vector3.Zero;
        _world.Scenes.Root.AddChild("Prop").Show(Ball);

        Assert.Equal([OutlineStyle.Ink, null], Gather().Select(item => item.Outline));
        halo.Enabled = true;
        Assert.Equal([OutlineStyle.Hero, null], Gather().Select(item => item.Outline));
    }

    [Fact]
    public void EachFigureThatShowsThroughIsToldApartInTheWorldsListAlone()
    {
        var red = Color.Hex(0xFF4D5A);
        foreach (var name in (string[])["First", "Second"])
        {
            var fighter = _world.Scenes.Root.AddChild(name);
            fighter.Add(new Outline { ShowsThrough = red });
            fighter.AddChild("Head").Show(Ball).Node.AddChild("Hat").Show(Ball);
        }

        _world.Scenes.Root.AddChild("Wall").Show(Ball);
        var burst = new ParticleStyle(Ball) { Burst = 1, Life = (1, 1) };
        _world.Scenes.Root.AddChild("Flash").Add(new ParticleEmitter { Styles = [burst], HidesNothing = true });
        // The burst needs a frame to be born; its life of 1 s keeps it alive for the gathering.
        _world.Frame(1 / 60f);

        var items = Gather(seeThrough: true);
        // The numbers go to figures, not to meshes: head and hat share one, and the second fighter
        // gets the next. The wall and the flash have no outline above them and carry no mark.
        Assert.Equal([1, 1, 2, 2, null, null], items.Select(item => item.Hidden?.Figure));
        Assert.All(items.Take(4), item => Assert.Equal(red, item.Hidden?.Color));
        Assert.Equal([false, false, false, false, false, true], items.Select(item => item.IsBlended));
        Assert.All(Gather(), item => Assert.Null(item.Hidden));
    }

    [Fact]
    public void ADelayedBurstPlaysOnceAndThenRemovesItsNode()
    {
        var style = new ParticleStyle(Ball) { Burst = 5, Delay = 0.2f, Life = (0.5f, 0.5f) };
        var effect = new Node().Add(new ParticleEmitter { Styles = [style], DestroysNode = true }).Node.Spawn();

        // The calls run from left to right and add up to 0.1, 0.5 and 0.8 s. The burst appears at
        // 0.2 s and lives 0.5 s, so it is gone by 0.7 s.
        Assert.Equal([0, 5, 0], [CountAfter(0.1f), CountAfter(0.4f), CountAfter(0.3f)]);
        Assert.False(effect.Exists());
    }

    [Fact]
    public void AStreamKeepsItsRateFreezesInPauseAndDriesUpWhenSwitchedOff()
    {
        var style = new ParticleStyle(Ball) { Rate = 90, Life = (1, 1) };
        var emitter = _world.Scenes.Root.Add(new ParticleEmitter { Styles = [style], Duration = float.PositiveInfinity });
        // At 90 a second and a life of 1 s, about 90 particles are alive once births and deaths
        // balance.
        Assert.InRange(CountAfter(3), 88, 91);

        (Clock.Scale, emitter.Emitting) = (0, false);
        Assert.InRange(CountAfter(2), 88, 91);

        // Time has to flow again for the particles to age. With emission off, 1.1 s outlasts the
        // life of 1 s, so none remain.
        Clock.Scale = 1;
        Assert.Equal(0, CountAfter(1.1f));
    }

    [Theory]
    [InlineData(1, 0.025f)]
    [InlineData(8, 0.1f)]
    public void AFlakeBesideTheCameraLooksNoLargerThanOneFurtherOff(float distance, float size)
    {
        var style = new ParticleStyle(Ball) { Burst = 1, Size = (0.1f, 0.1f), GrowUntil = 0, NearestLook = 4 };
        // The camera sits at z = -10 and the same height, so the flake is exactly the given
        // distance away. Nearer than 4 it shrinks in proportion: 0.1 · 1/4 = 0.025, while at 8 it
        // keeps its full 0.1.
        _world.Scenes.Root.AddChild("Snow", new(0, 5, distance - 10)).Add(new ParticleEmitter { Styles = [style] });

        Assert.Equal(1, CountAfter(0.1f));
        Assert.Equal(size, Gather()[0].ToWorld.Y.Length(), 0.001f);
    }

    private int CountAfter(float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
            _world.Frame(1 / 60f);

        return Gather().Count;
    }

    private List<DrawItem> Gather(bool seeThrough = false)
    {
        var list = new DrawList();
        list.Begin(new Viewpoint(new(0, 5, -10), Quaternion.LookAlong(new(0, -5, 10)), 33, 0.3f, 400), seeThrough: seeThrough);
        list.Gather(_world.Scenes.Root);
        return list.Items;
    }
}
