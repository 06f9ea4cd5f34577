using Jitter2.Dynamics;

namespace Knockabout.Engine;

/// <summary>
/// Carries a collider that has no body: static until its node moves, kinematic from then on, so that it pushes.
/// </summary>
internal sealed class SceneryAnchor
{
    private readonly PhysicsWorld _physics;
    private readonly long _createdAtStep;
    private Destination _target;
    private bool _isMoving;

    public SceneryAnchor(PhysicsWorld physics, Pose pose)
    {
        _physics = physics;
        _createdAtStep = physics.Steps;
        _target = new Destination(pose);
        Rigid = physics.CreateRigid(pose, MotionType.Static);
    }

    public RigidBody Rigid { get; }

    public void Follow(Pose pose)
    {
        if (pose.IsNear(_target.Pose))
            return;

        _target = new Destination(pose);
        if (_physics.Steps == _createdAtStep || Rigid.IsLeap(pose))
        {
            Rigid.Place(pose);
        }
        else if (!_isMoving)
        {
            _isMoving = true;
            Rigid.MotionType = MotionType.Kinematic;
            _physics.MovingScenery.Add(this);
        }
    }

    /// <summary>Sets the velocity for the coming step; false once it has arrived.</summary>
    public bool Steer(float dt) => _isMoving = Rigid.SteerTo(_target.NextFrom(Rigid.CurrentPose()), dt);

    public void Remove()
    {
        if (_isMoving)
            _physics.MovingScenery.Remove(this);
        _physics.Library.Remove(Rigid);
    }
}
