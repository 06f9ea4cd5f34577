namespace Knockabout.Game.Tests;

public sealed class SlowMotionTests : IDisposable
{
    private readonly Bout bout = new();

    private static (float, float) Pace => (Clock.Scale, Clock.FixedStep);

    public void Dispose() => bout.Dispose();

    [Fact]
    public void OnlyThePlayersKnockOutsSlowTimeAndOnlyForAMoment()
    {
        bout.Hit(bout.Rivals[0], bout.Rivals[1]);
        Assert.Equal((1, 0.02f), Pace);

        bout.Hit(bout.Player, bout.Rivals[2]);
        Assert.InRange(Clock.Scale, 0.1f, 0.9f);
        Assert.Equal(0.02f * Clock.Scale, Clock.FixedStep, 1e-6f);
        bout.Game.Wait(1.5f);
        Assert.Equal((1, 0.02f), Pace);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APendingRampNeverRestartsStoppedTime(bool reviveWindow)
    {
        TimeFeature time = bout.Game.Get<TimeFeature>();
        bout.Hit(bout.Player, bout.Rivals[0]);
        time.PauseGame(true, !reviveWindow);
        if (reviveWindow)
            bout.Game.Do(bout.Characters.ReviveViewShowed);
        bout.Game.Wait(2);
        Assert.Equal(0, Clock.Scale);

        time.PauseGame(false, false);
        bout.Game.Wait(1.5f);
        Assert.Equal((1, 0.02f), Pace);
    }

    [Fact]
    public void AFinishersSlowMotionReplacesTheKnockOutsAndEndsWithTheFight()
    {
        var rounds =
            new MortalCombatGameSettings { timeScaleWhileFatality = 0.1f, slowMotionDuration = 5, slowMotionFadeout = 1 };
        bout.Hit(bout.Player, bout.Rivals[0]);
        bout.UseRule(new MortalCombatKnockoutBehaviour { settings = rounds });
        bout.Set(bout.Rivals[0], EnumCharacterState.Dead);
        bout.Game.Do(() => bout.Characters.ShowXRayOnCharacter(bout.Rivals[0]));
        bout.Game.Wait(2);
        Assert.Equal(0.1f, Clock.Scale);

        bout.Game.Do(() => bout.Levels.SetState(EnumLevelState.Lobby));
        Assert.Equal((1, 0.02f), Pace);
    }
}
