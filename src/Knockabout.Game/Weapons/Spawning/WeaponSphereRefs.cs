namespace Knockabout.Game;

/// <summary>A spinning bubble that hands its weapon to the first unarmed fighter who enters it.</summary>
public sealed class WeaponSphereRefs : Component
{
    public CollisionCatcher collisionCatcher = null!;
    public Body body = null!;

    /// <summary>Degrees a second about its own up axis.</summary>
    public float sphereRotationSpeed;
    public Vector3 weaponLocalRotation;
    public Vector3 weaponLocalPosition;

    public WeaponRefs? weapon;
    public bool pickedUp;
}
