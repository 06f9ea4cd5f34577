/*
 * Checks how the drawing quality is settled and carried into the next run. A governor adapts it to
 * the frame times until the player picks a quality in the settings, which switches the governor
 * off. Both the pick and the step the governor reached must survive a relaunch.
 */
namespace Knockabout.Game.Tests;

public sealed class DrawingQualityTests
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

    [Fact]
    public void TheNextRunStartsFromTheStepTheFramesLoweredTheDrawingTo()
    {
        using var game = new Playthrough().ReachLobby();
        game.Do(() =>
        {
            // Frames of 0.04 s against a target of about 0.017 s are far too slow, and 200 of them
            // lower the drawing by two steps.
            for (var frame = 0; frame < 200; frame++)
                GraphicsQuality.Current.Governor.Feed(0.04, 1 / 60.0);
        });
        Assert.Equal(2, GraphicsQuality.Current.Governor.Step);
        Assert.False(GraphicsQuality.Current.Multisampled);

        game.Launch();
        game.ReachLobby();
        // Step 2 must be in force after the start and not just remembered, which the halved shadow
        // map shows.
        Assert.Equal((2, 0.5f), (GraphicsQuality.Current.Governor.Step, GraphicsQuality.Current.ShadowMapShare));
    }
}
