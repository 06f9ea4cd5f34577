/*
 * Presses the settings buttons as a player would and checks that the choices take effect, outlive
 * a killed game and give way to the device's memory where they should. Change opens the window,
 * presses buttons and closes it; Restart kills the game, may rewrite the device file, and returns
 * to the lobby. Choices reads from the running game, while Quality reads the static
 * GraphicsQuality. The haptics theory stages its blows in a Bout instead of using the window.
 */
namespace Knockabout.Game.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// The var pattern matches whatever Current is, so the default branch is never taken; the
    /// pattern just gives the value a name to build the tuple from.
    /// </summary>
    private static (float, float, bool, bool) Quality => GraphicsQuality.Current is var q
        ? (q.RenderScale, q.ResolutionScale, q.PostProcessing, q.AntiAliasing)
        : default;

    [Fact]
    public void EveryChoiceTakesEffectAndSurvivesAKilledGame()
    {
        using var game = Shortcuts.ReturningPlayer();
        Assert.Equal((100, 100, 100, true, true, true), Choices(game));

        // The audio, haptics and shadow buttons are toggles, so pressing the same names again
        // further down brings the first values back.
        Change(game, "Sounds", "Voices", "Haptics", "Shadows", "Normal");
        Assert.Equal((0, 0, 0, false, false, false), Choices(game));

        Restart(game);
        game.StartFight("checkers");
        Assert.Equal((0, 0, 0, false, false, false), Choices(game));
        // On an ordinary device Normal costs no more than the anti-aliasing; scales and
        // post-processing stay as they were.
        Assert.Equal((1, 1, true, false), Quality);
        Assert.Equal(0, ((RecordedHaptics)game.Get<IHaptics>()).Count);

        Change(game, "Sounds", "Voices", "Haptics", "Shadows", "High");
        Restart(game);
        Assert.Equal((100, 100, 100, true, true, true), Choices(game));
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void ASmallDeviceIsReducedOnceAndKeepsWhatThePlayerTakesBack()
    {
        using var game = Shortcuts.ReturningPlayer();
        Restart(game, """{ "memoryMb": 3073 }""");
        Assert.Equal((1, 1, true, true), Quality);

        // The limit is inclusive: 3073 MB keeps full quality, 3072 MB is reduced.
        Restart(game, """{ "memoryMb": 3072 }""");
        var reduced = (0.85f, 0.8f, false, false);
        Assert.Equal(reduced, Quality);
        Assert.False(game.Levels.mainLight.CastsShadows);

        Change(game, "Normal", "Normal");
        Assert.Equal(reduced, Quality);

        Change(game, "High");
        Restart(game);
        Assert.Equal((1, 1, true, true), Quality);
        // The device file still says 3072 MB, yet High survives the restart, so the reduction
        // isn't applied a second time. Shadows stay off because nobody has switched them back on.
        Assert.False(game.Levels.mainLight.CastsShadows);

        // Normal on this device means the reduced values, but the shadows the player took back
        // stay on beside them.
        Change(game, "Shadows", "Normal");
        Restart(game);
        Assert.Equal(reduced, Quality);
        Assert.True(game.Levels.mainLight.CastsShadows);
    }

    [Fact]
    public void TheBackKeyClosesANoticeBeforeTheWindowUnderIt()
    {
        using var game = Shortcuts.ReturningPlayer();
        var views = game.Get<ViewFeature>();
        game.ClickWhenReady("OpenSettings");
        game.Wait(0.5f);
        game.Do(() => views.RequestShow(EnumView.ServiceUnavailable));
        game.Wait(0.5f);

        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.False(views.IsActiveView(EnumView.ServiceUnavailable));
        // The settings still cover the lobby, so their own buttons answer and the one underneath
        // doesn't.
        Assert.True(game.CanClick("Sounds") && game.CanClick("Close") && !game.CanClick("OpenSettings"));

        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.False(game.CanClick("Sounds") || game.CanClick("Close"));

        game.Click("OpenSettings");
        game.ClickWhenReady("Sounds");
    }

    [Fact]
    public void TheConsentWindowHoldsTheSettingsUntilItIsAnsweredOrTheyAreSwitchedOff()
    {
        using var game = Shortcuts.ReturningPlayer();
        var settings = game.Get<SettingsViewFeature>();
        var views = game.Get<ViewFeature>();
        game.ClickWhenReady("OpenSettings");
        game.ClickWhenReady("ReviewConsent");
        game.Wait(0.5f);
        // The back button is clicked in code, which would close the settings if the unanswered
        // consent window didn't hold them.
        game.Do(game.Levels.backBtnView.btn.Click);
        game.Wait(0.5f);
        Assert.True(settings.blockedToClose && views.IsActiveView(EnumView.Settings));

        game.ClickWhenReady("Accept");
        game.ClickWhenReady("ReviewConsent");
        // The second consent window is left unanswered here; hiding the settings from code has to
        // release the block all the same.
        game.Do(() => views.RequestHide(EnumView.Settings));
        game.Wait(0.5f);
        Assert.False(settings.blockedToClose);
        Assert.Empty(game.Exceptions);
    }

    /// <summary>
    /// A hit the player takes is felt more strongly than the same hit dealt: a knockout gives
    /// Medium against Light. A rival killed by a super attack gives Medium, one killed by a plain
    /// attack gives no pulse.
    /// </summary>
    [Theory]
    [InlineData(false, EnumCharacterState.KnockedOut, EnumCharacterState.Attacking, HapticStrength.Light)]
    [InlineData(true, EnumCharacterState.KnockedOut, EnumCharacterState.Attacking, HapticStrength.Medium)]
    [InlineData(false, EnumCharacterState.Dead, EnumCharacterState.SuperAttack, HapticStrength.Medium)]
    [InlineData(true, EnumCharacterState.Dead, EnumCharacterState.Attacking, HapticStrength.Heavy)]
    [InlineData(false, EnumCharacterState.Dead, EnumCharacterState.Attacking, null)]
    public void APulseTellsWhoFellAndHow(
        bool toPlayer, EnumCharacterState outcome, EnumCharacterState attack, HapticStrength? expected)
    {
        using var bout = new Bout();
        var haptics = (RecordedHaptics)bout.Game.Get<IHaptics>();
        var (attacker, victim) = toPlayer ? (bout.Rivals[0], bout.Player) : (bout.Player, bout.Rivals[0]);
        // Last may hold an earlier pulse, so it counts only if the number of pulses has risen
        // since this point.
        var before = haptics.Count;
        bout.Swing(attacker, attack);
        (victim.lastAttackedByCharacter, victim.damageSource) = (attacker, EnumDamageSourceType.Character);
        // The attacker and damage source are already in place when the state changes, so whatever
        // answers the change can read who struck.
        bout.Set(victim, outcome);
        Assert.Equal(expected, haptics.Count > before ? haptics.Last : null);
    }

    private static (float, float, float, bool, bool, bool) Choices(Playthrough game)
    {
        var audio = game.Get<AudioFeature>();
        return (audio.SoundVolumeInPercent, audio.TrackVolumeInPercent, audio.VoiceVolumeInPercent,
            game.Get<VibrationsFeature>().IsActive, game.Levels.mainLight.CastsShadows, GraphicsQuality.Current.AntiAliasing);
    }

    private static void Change(Playthrough game, params string[] buttons)
    {
        foreach (var button in (string[])["OpenSettings", .. buttons, "Settings/Close"])
            game.ClickWhenReady(button);
        game.Wait(0.5f);
    }

    /// <summary>
    /// The game is killed, not quit, so a choice must have been saved before this call. The device
    /// file is written while the game is down and keeps its content over later restarts that pass
    /// null.
    /// </summary>
    private static void Restart(Playthrough game, string? device = null)
    {
        game.Kill();
        if (device is not null)
            File.WriteAllText(game.PathOf("device.json"), device);
        game.Launch();
        game.ReachLobby();
    }
}
