/*
 * Runs short scripts of player actions and interruptions, then checks that the clock is back at
 * normal pace and the level in the expected state. Take turns each word of a script into an
 * action, and some of these check the clock on the way through SlowDown, Stop and
 * LoseFocusForAWhile. The order of the words matters, since a step such as a video needs the offer
 * before it to be on screen.
 */
namespace Knockabout.Game.Tests;

/// <summary>Pause, slow motion, the revive window, videos and lost focus all handle the one clock.</summary>
public sealed class StoppedTimeTests : IDisposable
{
    private readonly Bout _bout = new();

    private static (float, float) Pace => (Clock.Scale, Clock.FixedStep);

    private Playthrough Game => _bout.Game;

    public void Dispose() => _bout.Dispose();

    /// <summary>
    /// Each script is a list of words for Take, run from left to right, with the level state that
    /// must hold at the end.
    /// </summary>
    [Theory]
    [InlineData("slow pause focus resume", EnumLevelState.Running)]
    [InlineData("slow focus pause resume slow pause resume", EnumLevelState.Running)]
    [InlineData("slow pause home", EnumLevelState.Lobby)]
    [InlineData("pause home fall", EnumLevelState.Lobby)]
    [InlineData("slow fall offer focus video focus watch slow", EnumLevelState.Running)]
    [InlineData("fall offer video watch slow pause resume", EnumLevelState.Running)]
    [InlineData("fall escape offer video watch", EnumLevelState.Running)]
    [InlineData("slow fall offer video skip", EnumLevelState.LevelComplete)]
    [InlineData("slow fall offer decline", EnumLevelState.LevelComplete)]
    [InlineData("fall offer focus dither", EnumLevelState.LevelComplete)]
    [InlineData("fall offer refused", EnumLevelState.LevelComplete)]
    [InlineData("pause end resume", EnumLevelState.LevelComplete)]
    public void TimeStandsUnderEveryWindowAndRunsTrueAfterwards(string steps, EnumLevelState end)
    {
        foreach (var step in steps.Split(' '))
            Take(step);

        // Gives any ramp left over time to finish before the pace is read.
        Game.Wait(2);
        Assert.Equal((1, 0.02f), Pace);
        Assert.Equal(end, _bout.Levels.state);
        Assert.False(Game.Get<TimeFeature>().blockedChangeTimeScale);
        Assert.False(Game.Get<ViewFeature>().IsActiveAnyViewFrom([EnumView.Revive, EnumView.PauseGame, EnumView.Settings]));
        // A fight that is still running must have a living player, so a revival has really
        // happened.
        Assert.True(end != EnumLevelState.Running || !_bout.Player.IsDead);
    }

    [Fact]
    public void LeavingIsAnnouncedOnceAndSkipsTheResult()
    {
        var announced = 0;
        List<EnumLevelState> states = [];
        using var subscription = Game.Get<ISubscriber<PlayerLeftLevelMessage>>().Subscribe(_ => announced++);
        _bout.Levels.OnStateSet.Add(() => states.Add(_bout.Levels.state));
        Take("pause");

        // The button is looked up once and kept, so the second click reaches it even though the
        // first has already left the level.
        var home = Game.Find("Pause/Home").Node.Require<Button>();
        Game.Do(home.Click);
        Game.Do(home.Click);
        Game.Wait(1);
        Assert.Equal(1, announced);
        Assert.Equal([EnumLevelState.Lobby], states);
    }

    private void Take(string step)
    {
        switch (step)
        {
            case "slow": SlowDown(); break;
            case "fall": _bout.Set(_bout.Player, EnumCharacterState.Dead); break;
            case "escape": Game.Press(Key.Escape); break;
            case "pause": Stop(() => Game.Press(Key.Escape), until: "Pause/Home"); break;
            // Nothing is pressed here, because the offer comes up by itself after a fall.
            case "offer": Stop(() => { }, until: "Offer/Revive"); break;
            case "video": Stop(() => Game.Click("Offer/Revive"), until: "Video card/Close"); break;
            case "watch": Game.Until(() => !_bout.Player.IsDead); Game.Wait(0.5f); break;
            case "resume": Game.Press(Key.Escape); Game.Wait(0.5f); break;
            case "home": Game.Click("Pause/Home"); break;
            case "skip": Game.Click("Video card/Close"); break;
            case "decline": Game.ClickWhenReady("GiveUp"); break;
            case "dither": Game.Wait(_bout.Characters.settings.reviveCountDownSeconds); break;
            // Marks a reward video as already being watched before the click, so that the request
            // for another is turned down.
            case "refused": Game.Get<AdsFeature>().isWatchingReward = true; Game.Click("Offer/Revive"); break;
            case "end": Game.Do(() => _bout.Levels.SetState(EnumLevelState.LevelComplete)); break;
            case "focus": LoseFocusForAWhile(); break;
            default: throw new ArgumentException(step);
        }
    }

    private void SlowDown()
    {
        // A script may slow time twice, and the first victim may still be down, so an idle rival
        // is picked.
        _bout.Hit(_bout.Player, _bout.Rivals.First(rival => rival.IsIdle));
        Assert.InRange(Clock.Scale, 0.01f, 0.99f);
    }

    /// <summary>
    /// Acts, waits until the named control can be clicked, then lets another 1.5 seconds pass, so
    /// that a slow-motion ramp begun earlier would show if it moved the stopped clock.
    /// </summary>
    private void Stop(Action act, string until)
    {
        act();
        Game.Until(() => Game.CanClick(until), what: until);
        Game.Wait(1.5f);
        Assert.Equal(0, Clock.Scale);
    }

    /// <summary>
    /// Compares with the pace before the loss, not with a fixed value, because scripts use it both
    /// in slow motion and under windows where time stands still. Ten seconds without focus must not
    /// use up the slow motion.
    /// </summary>
    private void LoseFocusForAWhile()
    {
        var before = Pace;
        App.Current.SetFocus(false);
        Game.Wait(10);
        App.Current.SetFocus(true);
        Assert.Equal(before, Pace);
    }
}
