namespace Knockabout.Game;

/// <summary>Catches the pointer over its object's collider, as the main camera sees it.</summary>
public sealed class ObjectTapCatcher : TapCatcher
{
    protected override bool IsAt(Vector2 pointer)
    {
        if (Camera.Main is not { } camera)
            return false;

        var eye = camera.Node.Position;
        Vector3 direction = Vector3.Normalize(camera.ScreenToWorld(new(pointer, 1)) - eye);
        return Physics.CastRay(eye, direction, camera.Far, camera.VisibleLayers, out var hit, triggers: true)
            && hit.Collider.Node == Node;
    }
}
