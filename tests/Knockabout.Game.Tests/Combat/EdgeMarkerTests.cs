/*
 * Checks the markers at the screen's border that point to hazards and rivals out of view: where
 * they sit, when they hide, whose colour they wear and when they are removed.
 */
namespace Knockabout.Game.Tests;

public sealed class EdgeMarkerTests : IDisposable
{
    private readonly Bout _bout = new();

    private OutscreenIndicatingFeature Markers => _bout.Game.Get<OutscreenIndicatingFeature>();

    private List<CharacterOutScreenIndicatorViewRefs> RivalMarkers =>
        Markers.charactersOutScreenIndicatorView.charactersOutScreenIndicatorViews;

    public void Dispose() => _bout.Dispose();

    /// <summary>
    /// A marker lies on the line from the centre, (640, 360), and stops 582 pixels to the side or
    /// 302 up or down. (1640, 1360) is 1000 off both ways, so height stops it first, at (942, 662).
    /// A depth of -10 is behind the camera: the point projects to x = 900, right of centre, yet the
    /// marker goes left, to 58.
    /// </summary>
    [Theory]
    [InlineData(3000, 360, 10, 1222, 360)]
    [InlineData(1640, 1360, 10, 942, 662)]
    [InlineData(900, 360, -10, 58, 360)]
    public void AHazardOutOfSightIsPointedAtFromTheBorder(float x, float y, float depth, float borderX, float borderY)
    {
        var camera = _bout.Game.Get<CamerasFeature>().camera;
        var hazard = camera.Node.AddChild("Hazard");
        hazard.Position = camera.ScreenToWorld(new(x, y, depth));
        _bout.Game.Do(() => Markers.CreateExclamationOutScreenIndicator(hazard));
        _bout.Game.Wait(1);
        var marker = Assert.Single(Markers.outScreenIndicators);
        Assert.True(marker.Node.ActiveInWorld);
        Assert.InRange(Vector2.Distance(new(borderX, borderY), marker.Node.Position.AsVector2()), 0, 1);

        // The hazard is the camera's child, so this puts it straight ahead and in view. Its marker
        // is only hidden; it leaves the list once the hazard is destroyed.
        hazard.LocalPosition = Vector3.UnitZ * 10;
        _bout.Game.Step();
        Assert.False(marker.Node.Active);

        hazard.Destroy();
        _bout.Game.Step();
        Assert.Empty(Markers.outScreenIndicators);
    }

    [Fact]
    public void RivalsMarkersWearTheirTeamsColourAndGoWithTheFight()
    {
        foreach (var mate in (CharacterRefs[])[_bout.Player, _bout.Rivals[0]])
            (mate.inTeam, mate.teamId) = (true, 7);
        _bout.Game.Step();
        var friendly = Assert.Single(RivalMarkers, marker => marker.backgroundImage.Color == Markers.settings.allieColor);
        Assert.Same(_bout.Rivals[0], friendly.character);

        _bout.Game.Do(() => _bout.Levels.SetState(EnumLevelState.Lobby));
        _bout.Start();
        Assert.Equal(_bout.Rivals, RivalMarkers.Select(marker => marker.character));
        // Counting the nodes as well as the list shows that the first fight's markers were really
        // removed from the screen.
        Assert.Equal(_bout.Rivals.Length, Markers.charactersOutScreenIndicatorView.screenBounds.Node.Children.Count);
    }
}
