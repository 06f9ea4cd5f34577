namespace Knockabout.Game;

/// <summary>Registers the camera rig and the logic that steers it.</summary>
public sealed class CamerasInstaller : FeatureInstaller<CamerasFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, CamerasFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Type<OrbitalCameraControl>().Logic<CameraLogic>().Logic<LobbyCameraLogic>().Logic<CameraBlurLogic>();
    }
}
