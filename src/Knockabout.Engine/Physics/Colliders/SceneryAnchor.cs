using Jitter2.Dynamics;

namespace Knockabout.Engine;

/// <summary>
/// Carries a collider that has no body: static until its node moves, kinematic from then on, so that it pushes.
/// </summary>
internal sealed class SceneryAnchor
{
    private readonly PhysicsWorld physics;
    private readonly long createdAtStep;
    private Destination target;
    private bool isMoving;

    public SceneryAnchor(PhysicsWorld physics, Pose pose)
    {
        this.physics = physics;
        createdAtStep = physics.Steps;
        target = new Destination(pose);
        Rigid = physics.CreateRigid(pose, MotionType.Static);
    }

    public RigidBody Rigid { get; }

    public void Follow(Pose pose)
    {
        if (pose.IsNear(target.Pose))
            return;

        target = new Destination(pose);
        if (physics.Steps == createdAtStep || Rigid.IsLeap(pose))
        {
            Rigid.Place(pose);
        }
        else if (!isMoving)
        {
            isMoving = true;
            Rigid.MotionType = MotionType.Kinematic;
            physics.MovingScenery.Add(this);
        }
    }

    /// <summary>Sets the velocity for the coming step; false once it has arrived.</summary>
    public bool Steer(float dt) => isMoving = Rigid.SteerTo(target.NextFrom(Rigid.CurrentPose()), dt);

    public void Remove()
    {
        if (isMoving)
            physics.MovingScenery.Remove(this);
        physics.Library.Remove(Rigid);
    }
}
