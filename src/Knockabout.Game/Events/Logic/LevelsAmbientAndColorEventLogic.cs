/*
 * Acts on each set arena, but only at Halloween and after the controls tutorial. It recolours the
 * current atmosphere if the settings ask for it, and in the lobby then runs a tween that draws the
 * far end of the fog inwards. The tween is kept in the events feature so that the next arena can
 * stop it.
 */
namespace Knockabout.Game;

/// <summary>Gives every arena Halloween's sky and fog, and lets the fog roll in as the lobby's camera does.</summary>
public sealed class LevelsAmbientAndColorEventLogic : Component
{
    private const float ClearFogEnd = 300;

    [Inject] private readonly EventsFeature _events = null!;
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly CamerasFeature _cameras = null!;

    private EventsSettings Settings => _events.settings;

    protected override void OnEnable() => Listen(_levels.OnLevelSet, OnLevelSet);

    private void OnLevelSet()
    {
        if (!_levels.isControlsTutorialCompleted || _events.ActiveEvent != EEventType.Halloween)
            return;

        // A tween left running would go on writing its fog distance over the new arena's.
        _events.fogDistanceAtLobbyTween?.Kill();
        if (Settings.halloweenColorChanging)
            Recolor(Atmosphere.Current);

        if (_levels.state == EnumLevelState.Lobby)
            RollFogIn(Atmosphere.Current);
    }

    private void Recolor(Atmosphere air)
    {
        air.FogColor = Settings.halloweenFogColor;
        air.Ambient = Settings.halloweenAmbientColor;
        air.Sky = Settings.halloweenSkyboxMaterial ?? air.Sky;
        air.FogStart = Settings.fogRange.X;
        air.FogEnd = Settings.fogRange.Y;
    }

    private void RollFogIn(Atmosphere air)
    {
        var camera = _cameras.settings.cameraSettings;
        // Replaces the end that Recolor may just have set; the tween brings it back to fogRange.Y.
        air.FogEnd = ClearFogEnd;
        _events.fogDistanceAtLobbyTween = Tween
            .Value(ClearFogEnd, Settings.fogRange.Y, camera.lobbyCameraTrackDuration, distance => air.FogEnd = distance)
            .Eased(camera.lobbyCameraTrackEase);
    }
}
