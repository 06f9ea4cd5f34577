namespace Knockabout.Game.Tests;

public sealed class QualityPickTests
{
    [Theory]
    [InlineData("High", true)]
    [InlineData("Normal", false)]
    public void APickedQualityHoldsTheDrawingAsPickedInThisRunAndTheNext(string button, bool multisampled)
    {
        using var game = new Playthrough().ReachLobby();
        Assert.True(GraphicsQuality.Current.Governor.Enabled);
        // A record read back at start is no pick.
        game.Do(() => game.Get<SettingsViewFeature>().IsHighQualityGraphics = true);
        Assert.True(GraphicsQuality.Current.Governor.Enabled);

        game.Do(() => game.Get<ViewFeature>().RequestShow(EnumView.Settings));
        game.ClickWhenReady($"Settings/{button}");
        Assert.False(GraphicsQuality.Current.Governor.Enabled);
        Assert.Equal(multisampled, GraphicsQuality.Current.Multisampled);

        game.Launch();
        game.ReachLobby();
        Assert.False(GraphicsQuality.Current.Governor.Enabled);
        Assert.Equal((0, multisampled), (GraphicsQuality.Current.Governor.Step, GraphicsQuality.Current.Multisampled));
    }
}
