/*
 * Exercises contacts, triggers, collision filters, materials and casts by building small scenes
 * and stepping them at a fixed rate. The scene helpers come from the base class, whose Listener
 * writes down what a node hears as the words touch, part, enter and exit. A test places colliders,
 * runs long enough for bodies to land or settle, changes something and then compares the recorded
 * words, positions or cast results. The cast tests run no frames at all, so queries there must see
 * the scene as it stands.
 */
namespace Knockabout.Engine.Tests;

public sealed class ContactTests : PhysicsScene
{
    [Fact]
    public void BothSidesHearOnceAndAChildColliderReportsToItsBody()
    {
        // The contact describes the other side: the floor is told the child's collider, but the
        // node of the body that owns it. The normal points towards the listener, up for the sphere
        // and down for the floor. The relative velocity is the other's as seen by the listener;
        // -4.4 is sqrt(2 · 9.81 · 1), a fall of about 1 m.
        var floor = Floor().Node.Add<Listener>();
        var body = Root.AddChild("body", new(2, 1.5f, 0)).Add<Body>();
        var child = body.Node.AddChild("shape").Add<SphereCollider>();
        var falling = body.Node.Add<Listener>();
        Run(2);

        Assert.Equal(["touch"], floor.Heard);
        Assert.Equal(["touch"], falling.Heard);
        Assert.Equal((child, body.Node), (floor.First.Collider, floor.First.Node));
        Near(new(2, 0, 0), falling.First.Point, 0.1f);
        Near(Vector3.Up, falling.First.Normal);
        Near(Vector3.Down, floor.First.Normal);
        Near(new(0, -4.4f, 0), floor.First.RelativeVelocity, 0.3f);

        body.AddImpulse(new(0, 5, 0));
        Run(0.3f);
        Assert.Equal(["touch", "part"], floor.Heard);
    }

    [Fact]
    public void AHandlerMayDestroyAndSpawn()
    {
        var floor = Floor().Node;
        // Both crates start 0.1 m above the floor and reach it together. The floor is destroyed
        // inside its own contact callback, so the second crate must hear nothing and keep falling,
        // while the first keeps its single touch and gets no part.
        floor.Add(new Listener { OnContact = floor.Destroy });
        var first = Crate(new(0, 0.6f, 0)).Node.Add(new Listener { OnContact = () => Ball(new(0, 9, 0)) });
        var second = Crate(new(3, 0.6f, 0)).Node.Add<Listener>();
        Run(1);

        Assert.Equal(["touch"], first.Heard);
        Assert.Empty(second.Heard);
        Assert.True(second.Node.Position.Y < -1);
    }

    [Fact]
    public void ATriggerFindsWhatIsInsideWhenSwitchedOnOrTeleportedInButNotScenery()
    {
        Floor();
        var zone = Block(default, new(4));
        (zone.IsTrigger, zone.Enabled) = (true, false);
        // This is the listener's own list, not a copy, so clearing it in Expect empties the record
        // itself.
        var heard = zone.Node.Add<Listener>().Heard;
        var crate = Crate(new(0, 0.5f, 0));
        var visitor = crate.Node.Add<Listener>();
        Run(3);
        Assert.True(crate.IsAsleep);

        // Clears the record, makes the change, runs six frames and demands exactly the given
        // events; with none given, silence is required. The calls build on each other, so their
        // order matters.
        void Expect(Action change, params string[] events)
        {
            heard.Clear();
            change();
            Run(0.1f);
            Assert.Equal(events, heard);
        }

        Expect(() => zone.Enabled = true, "enter");
        // Off and on again between two frames gives a fresh enter and no exit.
        Expect(() => (zone.Enabled, zone.Enabled) = (false, true), "enter");
        Expect(() => crate.Node.Position = new(8, 0.5f, 0), "exit");
        Expect(() => crate.Node.Position = new(1, 0.5f, 0), "enter");
        // The visitor's list is not cleared between steps: it entered on switching on, on the
        // off-and-on and on the teleport back to x = 1.
        Assert.Equal(3, visitor.Heard.Count(each => each == "enter"));
        Expect(crate.Node.Destroy);
        // A collider without a body counts once it is a trigger itself. The floor also overlaps
        // the zone, from y = -1 to 0, yet is never reported.
        Expect(() => Block(default, Vector3.One).IsTrigger = true, "enter");
    }

    [Theory]
    [InlineData("ignore")]
    [InlineData("layer")]
    [InlineData("trigger")]
    [InlineData("off")]
    public void ASleepingBodyFallsWhenItsFloorStopsHoldingIt(string how)
    {
        var floor = Floor();
        var crate = Crate(new(0, 0.5f, 0));
        crate.Node.Layer = Layers.MainBody;
        Run(3);

        // One of the four ways takes effect per case. The crate has come to rest by now, so it
        // must be woken by a change to the floor alone; a free fall of 1 s covers about 4.9 m,
        // well past -3.
        if (how == "ignore")
            floor.Ignore(crate.Colliders[0]);
        floor.Node.Layer = how == "layer" ? Layers.Debris : Layers.Default;
        floor.IsTrigger = how == "trigger";
        floor.Node.Active = how != "off";
        Run(1);
        Assert.True(crate.Position.Y < -3);
    }

    [Fact]
    public void AnIgnoredPairSurvivesSwitchingOffAndCanBeRestored()
    {
        var floor = Floor();
        var crate = Crate(new(0, 0.5f, 0));
        // The pair is ignored from the crate's side and restored from the floor's, so the setting
        // belongs to the pair whichever collider is asked.
        crate.Colliders[0].Ignore(floor);
        (crate.Node.Active, crate.Node.Active) = (false, true);
        Run(1);
        Assert.True(crate.Position.Y < -3);

        floor.Ignore(crate.Colliders[0], false);
        crate.Teleport(new(0, 1, 0), Quaternion.Identity);
        // The fall has built up speed that has to be cleared, so that the crate drops the last 0.5
        // m from rest.
        crate.Velocity = default;
        Run(1);
        Near(new(0, 0.5f, 0), crate.Position);
    }

    [Fact]
    public void TheSlipperierAndTheBouncierMaterialWin()
    {
        Floor(60);
        var (rough, slick, ball) = (Crate(new(0, 0.5f, 0)), Crate(new(0, 0.5f, 3)), Ball(new(0, 2, 6)));
        ball.Colliders[0].Material = new PhysicsMaterial(0.5f, Bounce: 0.8f);
        Run(0.2f);
        // Changed while the crate already rests on the floor, so an existing contact has to take
        // up the new material.
        slick.Colliders[0].Material = PhysicsMaterial.Frictionless;
        rough.Velocity = slick.Velocity = new(3, 0, 0);
        Run(0.8f);

        Near(default, rough.Velocity);
        Near(new(3, 0, 0), slick.Velocity);
        // The ball falls 1.5 m in 0.55 s, lands at 5.4 m/s and leaves at 0.8 of that. At 1 s its
        // centre is near 1.46; without the bounce it would lie at 0.5.
        Assert.InRange(ball.Position.Y, 1.2f, 1.7f);
    }

    [Fact]
    public void OfEquallyNearCollidersACastMeetsTheOldest()
    {
        // ToList creates all eight floors before the first cast; a lazy query would make them one
        // at a time inside the loop.
        var floors = Enumerable.Range(0, 8).Select(_ => Floor()).ToList();

        foreach (var oldest in floors)
        {
            Assert.True(Physics.CastRay(Vector3.Up, Vector3.Down, 2, LayerMask.All, out var ray));
            Assert.True(Physics.CastSphere(Vector3.Up, 0.2f, Vector3.Down, 2, LayerMask.All, out var sphere));
            Assert.Equal((oldest.Node, oldest.Node), (ray.Collider.Node, sphere.Collider.Node));
            oldest.Node.Destroy();
        }
    }

    [Fact]
    public void CastsRespectLayersTriggersScaleAndFreshMoves()
    {
        var floor = Floor();
        var prop = Block(new(9, 9, 9), Vector3.One);
        var zone = Block(new(0, 4, 0), Vector3.One);
        zone.IsTrigger = true;
        var from = new Vector3(0, 6, 0);
        Assert.True(Physics.CastRay(from, Vector3.Down * 7, 10, LayerMask.All, out var hit));
        Assert.Equal(floor, hit.Collider);

        (prop.Node.Position, prop.Node.LocalScale, prop.Node.Layer) = (new(0, 1, 0), new(1, 2, 1), Layers.Prop);
        Assert.True(Physics.CastSphere(from, 0.3f, Vector3.Down, 10, LayerMask.All, out hit));
        Near(new(0, 2, 0), hit.Point);
        Near(Vector3.Up, hit.Normal);
        // The scaled prop spans y = 0 to 2, so a sphere of radius 0.3 stops with its centre at
        // 2.3, and 6 - 2.3 = 3.7.
        Assert.Equal(3.7f, hit.Distance, 0.01f);
        // The mask leaves out the prop, and the floor is 6 m away, just beyond the 5.9 m allowed.
        Assert.False(Physics.CastRay(from, Vector3.Down, 5.9f, LayerMask.Of(Layers.Default), out _));
        // This cast starts inside the prop, which is passed over in favour of the floor.
        Assert.True(Physics.CastSphere(new(0, 1, 0), 0.3f, Vector3.Down, 2, LayerMask.All, out hit) && hit.Collider == floor);

        List<CastHit> hits = [];
        Physics.CastRayThrough(from, Vector3.Down, 10, LayerMask.All, hits, triggers: true);
        Assert.Equal([zone, prop, floor], hits.Select(each => each.Collider));
        List<Collider> found = [];
        // The centre lies outside the prop, whose side is at x = 0.5, but the sphere reaches in to
        // x = 0.4.
        Physics.FindInSphere(new(0.9f, 1, 0), 0.5f, LayerMask.All, found);
        Assert.Equal([prop], found);
    }
}
