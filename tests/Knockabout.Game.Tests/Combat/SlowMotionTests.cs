/*
 * Checks that slow motion starts only for the player's knock-outs, yields to stopped time and ends
 * cleanly. Clock is static, so the tests read the pace from it directly, while the bout triggers
 * the blows and moves time on. Normal pace is a scale of 1 with a fixed step of 0.02.
 */
namespace Knockabout.Game.Tests;

public sealed class SlowMotionTests : IDisposable
{
    private readonly Bout _bout = new();

    private static (float, float) Pace => (Clock.Scale, Clock.FixedStep);

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void OnlyThePlayersKnockOutsSlowTimeAndOnlyForAMoment()
    {
        _bout.Hit(_bout.Rivals[0], _bout.Rivals[1]);
        Assert.Equal((1, 0.02f), Pace);

        _bout.Hit(_bout.Player, _bout.Rivals[2]);
        Assert.InRange(Clock.Scale, 0.1f, 0.9f);
        // The fixed step shrinks with the scale: at 0.5 it would be 0.01.
        Assert.Equal(0.02f * Clock.Scale, Clock.FixedStep, 1e-6f);
        _bout.Game.Wait(1.5f);
        Assert.Equal((1, 0.02f), Pace);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APendingRampNeverRestartsStoppedTime(bool reviveWindow)
    {
        var time = _bout.Game.Get<TimeFeature>();
        _bout.Hit(_bout.Player, _bout.Rivals[0]);
        time.PauseGame(true, !reviveWindow);
        if (reviveWindow)
            _bout.Game.Do(_bout.Characters.ReviveViewShowed);
        // Longer than the 1.5 seconds in which a ramp otherwise ends, so one still running would
        // have moved the scale off 0.
        _bout.Game.Wait(2);
        Assert.Equal(0, Clock.Scale);

        time.PauseGame(false, false);
        _bout.Game.Wait(1.5f);
        Assert.Equal((1, 0.02f), Pace);
    }

    [Fact]
    public void AFinishersSlowMotionReplacesTheKnockOutsAndEndsWithTheFight()
    {
        var rounds =
            new RoundsGameSettings { timeScaleWhileFatality = 0.1f, slowMotionDuration = 5, slowMotionFadeout = 1 };
        _bout.Hit(_bout.Player, _bout.Rivals[0]);
        _bout.UseRule(new RoundsKnockoutBehaviour { settings = rounds });
        _bout.Set(_bout.Rivals[0], EnumCharacterState.Dead);
        _bout.Game.Do(() => _bout.Characters.ShowXRayOnCharacter(_bout.Rivals[0]));
        // By now the knock-out's ramp would be over; a scale of exactly 0.1 shows that the
        // finisher's, set to last 5 seconds, has taken its place.
        _bout.Game.Wait(2);
        Assert.Equal(0.1f, Clock.Scale);

        _bout.Game.Do(() => _bout.Levels.SetState(EnumLevelState.Lobby));
        Assert.Equal((1, 0.02f), Pace);
    }
}
