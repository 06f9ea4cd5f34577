/*
 * Runs small physics scenes and checks where bodies end up, how fast they move and which contacts
 * are heard. The helpers of PhysicsScene place floors, balls, crates and blocks, and Run advances
 * the world by a number of seconds, calling the given action 60 times in each. Near compares with
 * a tolerance, since resting bodies settle only approximately.
 */
namespace Knockabout.Engine.Tests;

public sealed class BodyTests : PhysicsScene
{
    [Theory]
    [InlineData(1)]
    [InlineData(0.2f)]
    public void ADrawnBodyMovesEvenlyEvenWhileItIsTurnedEveryFrame(float scale)
    {
        Clock.Scale = scale;
        var ball = Ball(default);
        (ball.HasGravity, ball.LockedRotation, ball.Velocity) = (false, Axes.All, new(6, 0, 0));
        Run(0.5f);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = ball.Node.Position.X;
            ball.Node.EulerAngles = new(0, frame, 0);
            World.Frame(1 / 60f);
            // At 6 units a second a frame of 1/60 covers 0.1, or 0.02 at a time scale of 0.2. It
            // has to be the same in each frame although fixed steps and frames do not coincide,
            // and writing the angles must not make the ball jump.
            Assert.Equal(0.1f * scale, ball.Node.Position.X - before, 0.001f);
            Assert.Equal(frame, ball.Node.EulerAngles.Y, 0.01f);
        }
    }

    [Fact]
    public void TurningAStandingBodyEveryFrameKeepsItsContact()
    {
        var floor = Floor().Node.Add<Listener>();
        var walker = Root.AddChild("walker", new(0, 1, 0)).Add<CapsuleCollider>()
            .Node.Add(new Body { LockedRotation = Axes.All });
        Run(2, () => walker.Node.Rotate(new(0, 3, 0)));
        // A single "touch" means that the contact was never broken and made anew by the turning.
        Assert.Equal(["touch"], floor.Heard);
        Near(new(0, 1, 0), walker.Position);
    }

    [Fact]
    public void MovingAParentAndPuttingItsChildBackDisturbsNothing()
    {
        // The free ball is the yardstick: it starts with the same velocity 5 units aside and has
        // no parent, so the child has to fly exactly as it does.
        var (free, child, parent) = (Ball(new(0, 0, 5)), Ball(default), Crate(new(5, 0, 0)));
        child.Node.SetParent(parent.Node);
        free.Velocity = child.Velocity = new(-2, 4, 0);
        Run(1, () =>
        {
            var pose = Pose.Of(child.Node);
            parent.Node.SetPose(parent.Node.Position + new Vector3(0.1f, 0, 0), Quaternion.Euler(0, Clock.Frame * 7, 0));
            child.Node.SetPose(pose.Position, pose.Rotation);
        });
        Near(free.Position - new Vector3(0, 0, 5), child.Position, 0.001f);
    }

    [Theory]
    [InlineData("scenery")]
    [InlineData("node")]
    [InlineData("order")]
    public void MovingGroundCarriesWhatLiesOnIt(string movedBy)
    {
        var ground = Floor(6);
        var body = movedBy == "scenery" ? null : ground.Node.Add(new Body { IsKinematic = true });
        var crate = Crate(new(0, 0.5f, 0));
        // Lets the crate come to rest before the ground starts to move.
        Run(3);
        Run(4, () =>
        {
            // 240 calls of 1/60 make the 4 units expected below.
            var step = new Vector3(1 / 60f, 0, 0);
            if (movedBy == "order")
                body!.MoveTo(body.Position + step);
            else
                ground.Node.Position += step;
        });
        Run(1);

        Near(new(4, -0.5f, 0), ground.Node.Position, 0.001f);
        Near(new(4, 0.5f, 0), crate.Position, 0.3f);
        // Once the ground has stood still for a second, no carrying speed may linger from its last
        // move.
        Near(default, ground.VelocityAt(default), 0);
    }

    [Fact]
    public void ARiderFollowsTheChordOfTurningGroundUnlessTheArenaCarriesItItself()
    {
        var ground = Floor();
        var body = ground.Node.Add(new Body { IsKinematic = true });
        var rider = new Vector3(3, 0, 0);
        // The rider is just a point, moved in each step by what the ground reports. Following the
        // chord puts it back on the circle after each step, whereas the tangent would drift
        // outwards from the radius of 3.
        Physics.Current.BeforeStep.Add(dt => rider += ground.CarryVelocity(rider, dt) * dt);
        void Turn() => body.TurnTo(body.Rotation * Quaternion.Euler(0, 1, 0));
        // 4.5 seconds at 60 calls of one degree turn the ground by 270 degrees, which takes (3, 0,
        // 0) to (0, 0, 3).
        Run(4.5f, Turn);
        Run(0.1f);
        Near(new(0, 0, 3), rider);

        // The ground turns on by 60 degrees, but now reports no velocity to riders, so the point
        // stays put.
        body.CarriesRiders = false;
        Run(1, Turn);
        Near(new(0, 0, 3), rider);
    }

    [Fact]
    public void AHeldKinematicBodyKeepsUpWithItsHolderAndRaisesContacts()
    {
        var hand = Ball(default, 0.1f);
        var club = Crate(new(0, 0, 1));
        var target = Ball(new(3, 0, 1));
        hand.HasGravity = target.HasGravity = false;
        club.IsKinematic = true;
        club.Node.SetParent(hand.Node);
        var struck = target.Node.Add<Listener>();
        // 0.3 seconds at 10 units a second carry the club from x = 0 to the target at x = 3.
        hand.Velocity = new(10, 0, 0);
        Run(0.3f);

        Assert.Equal(club, struck.First.Body);
        Near(new(0, 0, 1), club.Node.LocalPosition, 0.001f);
        var (min, max) = club.Colliders[0].Bounds;
        // The collider has to have followed as well, not only the node: the middle of its bounds
        // is compared with the hand's position.
        Near(hand.Position + Vector3.Forward, (min + max) / 2);
    }

    [Fact]
    public void ForcesAddUpForOneStepAndKinematicBodiesIgnoreThem()
    {
        var ball = Ball(default);
        (ball.Mass, ball.HasGravity, ball.IsKinematic) = (2, false, true);
        ball.AddImpulse(new(9, 9, 9));
        ball.AddForce(new(9, 9, 9));
        // What was applied while the ball was kinematic must be lost, not saved up for this
        // moment.
        ball.IsKinematic = false;
        ball.AddImpulse(new(0, 4, 0));
        ball.AddAngularImpulse(new(0, 0, 1));
        // A solid ball of mass 2 and radius 0.5 has an inertia of 0.4 * 2 * 0.25 = 0.2, so an
        // impulse of 1 gives a spin of 5.
        Near(new(0, 0, 5), ball.AngularVelocity);
        ball.AddForce(new(50, 0, 0));
        ball.AddForce(new(50, 0, 0));
        Run(0.5f);
        // The impulse gives 4 / 2 = 2 upwards. The two forces add up to 100, which on a mass of 2
        // for one step of 0.02 gives 1; were they kept for longer, the ball would go on gaining
        // speed.
        Near(new(1, 2, 0), ball.Velocity, 0.001f);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.004f)]
    public void DragDoesNotDependOnTheStep(float step)
    {
        Clock.FixedStep = step;
        var ball = Ball(default);
        (ball.HasGravity, ball.LinearDrag, ball.Velocity) = (false, 1, new(10, 0, 0));
        Run(1);
        // A drag of 1 leaves 1/e of the speed after a second, about 3.68, whichever step is used.
        Assert.Equal(10 / MathF.E, ball.Velocity.X, 0.1f);
    }

    [Fact]
    public void CollidersFollowReparentingAndScaleAndTheBodyBalancesOnThem()
    {
        Floor();
        var body = Root.AddChild("pivot", new(0, 2, 0)).Add<Body>();
        var box = Block(new(3, 2, 0), Vector3.One);
        Run(0.02f);
        box.Node.SetParent(body.Node);
        Run(2);
        // The body has no collider at its pivot, so the pivot hangs in the air 3 units from the
        // box. It stays level only if the centre of mass moves to the box.
        Near(new(3, 0.5f, 0), box.Node.Position);
        Near(new(0, 0.5f, 0), body.Node.Position);

        // The box is now 0.4 high and has to sink until its centre rests at 0.2.
        box.Node.LocalScale = new(0.4f);
        Run(2);
        Near(new(3, 0.2f, 0), box.Node.Position);

        // A collider without any size and the removal of its body must both be survived by further
        // steps.
        box.Node.LocalScale = Vector3.Zero;
        body.Remove();
        Run(0.1f);
        Assert.Null(box.Body);
    }

    [Fact]
    public void ACopyOfALiveBodyIsABodyOfItsOwn()
    {
        Floor();
        var original = Crate(new(0, 0.5f, 0));
        Run(0.1f);
        var copy = original.Spawn(new Vector3(4, 3, 0));
        // With the original gone, the copy can fall and land only if it has a simulated body of
        // its own.
        original.Node.Destroy();
        Run(2);
        Near(new(4, 0.5f, 0), copy.Position, 0.05f);
    }

    [Theory]
    [InlineData(17)]
    [InlineData(33)]
    [InlineData(47)]
    public void AFastBallStopsAtAThinFloor(float speed)
    {
        // Thinner than the way covered in one step: at 17 units a second, 0.02 seconds make 0.34
        // against a thickness of 0.1.
        Block(default, new(5, 0.1f, 5));
        var ball = Ball(new(0, 5, 0), 0.08f);
        (ball.IsFast, ball.Velocity) = (true, new(0, -speed, 0));
        Run(1);
        Assert.True(ball.Position.Y > 0);
    }

    [Fact]
    public void ARopeHangsFromItsPinUntilALinkIsDestroyed()
    {
        List<Body> links = [];
        for (var i = 0; i < 5; i++)
        {
            var link = Ball(new(0.4f * i + 0.2f, 0, 0), 0.25f);
            link.LinearDrag = 2;
            // The first link finds no predecessor and so hangs from a fixed point, the origin, as
            // its anchor lies 0.2 to the left of its centre. Each later one is joined to the link
            // before it.
            link.Node.Add(new BallJoint { Connected = links.LastOrDefault(), Anchor = new(-0.2f, 0, 0) });
            links.Add(link);
        }

        Run(8);
        // Hanging straight, the fifth centre is four spacings of 0.4 and half a spacing below the
        // pin: 1.8.
        Near(new(0, -1.8f, 0), links[4].Position, 0.1f);

        // Takes the joints on both sides with it, so the last two links fall freely.
        links[2].Node.Destroy();
        Run(2);
        Assert.True(links[4].Position.Y < -5);
    }

    [Fact]
    public void SteppingAllocatesNothingOnceWarm()
    {
        Floor();
        Block(default, new(3)).IsTrigger = true;
        var ball = Ball(new(0, 3, 0));
        // A full bounce keeps the ball moving, so contacts go on being made and ended during the
        // measurement. Together with the trigger and the sphere cast, this covers the paths that a
        // frame commonly takes.
        ball.Colliders[0].Material = new PhysicsMaterial(0, Bounce: 1);
        Action probe = () => Physics.CastSphere(new(4, 2, 0), 0.2f, Vector3.Down, 5, LayerMask.All, out _);
        Run(10, probe);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(5, probe);
        // Five seconds are 300 calls, so the allowance is a byte for each. Even one small object a
        // frame would exceed it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 300);
    }
}
