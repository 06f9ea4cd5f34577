namespace Knockabout.Engine;

/// <summary>Decides where the <see cref="CameraShot"/> on its node stands.</summary>
public abstract class CameraMount : Component
{
    internal abstract void Place(CameraShot shot, float delta, bool damped);
}
