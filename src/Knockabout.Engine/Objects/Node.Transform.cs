/*
 * Stores a node's pose relative to its parent and works out the world pose only when it is read.
 * Changes to local values call InvalidatePose, which marks the node and its descendants stale;
 * world readings go through Settled, which brings stale ancestors up to date before the node. The
 * world setters convert to the parent's space and store local values, so the node still follows
 * later moves of its parent.
 */
namespace Knockabout.Engine;

public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    private bool _poseIsStale = true;
    private int _poseVersion;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private Vector3 _worldScale;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocalPose(value, _localRotation);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocalPose(_localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;

            _localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Settled()._worldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled()._worldRotation;
        set => LocalRotation = ToParentSpace(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales above; exact unless a turned node sits under an unevenly scaled one.</summary>
    public Vector3 WorldScale => Settled()._worldScale;

    /// <summary>
    /// Refers to the cached field itself, which the next settling overwrites; copy it to keep a
    /// pose for comparison.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Settled()._worldMatrix;

    /// <summary>Differs from its last reading whenever the world pose may have changed since.</summary>
    public int PoseVersion => Settled()._poseVersion;

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        // Writing the same values again leaves the cache and PoseVersion alone and does not raise
        // Changed.
        if (_localPosition == position && _localRotation == rotation)
            return;

        _localPosition = position;
        _localRotation = rotation;
        InvalidatePose();
    }

    public void SetPose(Vector3 position, Quaternion rotation) =>
        SetLocalPose(Parent?.ToLocal(position) ?? position, ToParentSpace(rotation));

    /// <summary>Turns by Euler angles about the node's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.Euler(angles));

    /// <summary>Swings the node about a world axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion turn = Quaternion.Around(axis, degrees);
        // The offset from the point and the node's own rotation take the same turn: half a turn
        // about Y through the origin takes (2, 0, 0) to (-2, 0, 0).
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 point)
    {
        // A zero direction gives nothing to face, so the rotation then stays as it is.
        if ((point - Position).Normalized is var direction && direction != Vector3.Zero)
            Rotation = Quaternion.LookAlong(direction);
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Reading WorldScale settles the node, so the cached fields read directly below are up to
        // date.
        var scale = WorldScale;
        var even = scale.X == scale.Y && scale.Y == scale.Z;
        // Uneven scales can shear the axes, which takes the inverse matrix to undo. Otherwise, or
        // if there is no inverse, move, turn and scale are undone one after another: for an
        // unturned node at (1, 0, 0) with scale 2, (5, 0, 0) becomes (2, 0, 0).
        return !even && Matrix4x4.Invert(_worldMatrix, out var inverse)
            ? Vector3.Transform(worldPoint, inverse)
            : Divide(_worldRotation.Inverted * (worldPoint - _worldMatrix.Translation), scale);
    }

    private Quaternion ToParentSpace(Quaternion rotation) =>
        Quaternion.Normalize(Parent is null ? rotation : Parent.Rotation.Inverted * rotation);

    /// <summary>
    /// An axis scaled to 0 gives 0 rather than infinity or NaN.
    /// </summary>
    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    // A stale node's descendants are always stale too, so the walk can stop at the first one.
    private void InvalidatePose()
    {
        if (_poseIsStale)
            return;

        _poseIsStale = true;
        Changed?.Invoke();
        foreach (var child in _children)
            child.InvalidatePose();
    }

    private Node Settled()
    {
        if (_poseIsStale)
            Settle();
        return this;
    }

    private void Settle()
    {
        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(_localRotation);
        // Scaling the rows applies the scale along the node's own axes, before the turn.
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;

        // Settling the parent first keeps the rule that a stale node has no settled descendants.
        // The matrix product puts the child first, the quaternion product the parent.
        if (Parent?.Settled() is { } parent)
            (_worldMatrix, _worldRotation, _worldScale) =
                (local * parent._worldMatrix, parent._worldRotation * _localRotation, parent._worldScale * _localScale);
        else
            (_worldMatrix, _worldRotation, _worldScale) = (local, _localRotation, _localScale);

        _poseIsStale = false;
        _poseVersion++;
    }
}
