namespace Knockabout.Game;

/// <summary>A fighter's ride on a moving body.</summary>
public sealed class CharacterConnectionData
{
    public required CharacterRefs character;

    /// <summary>The kinematic body under the fighter in this step, if any.</summary>
    public Body? connectedBody;
    public Body? previousConnectedBody;
    public Vector3 connectionWorldPosition;

    /// <summary>The same point in the body's frame.</summary>
    public Vector3 connectionLocalPosition;
    public Vector3 connectionVelocity;
}
