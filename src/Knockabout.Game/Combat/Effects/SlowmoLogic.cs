namespace Knockabout.Game;

/// <summary>Slows the game for a moment when the player lands a knock-out, or when a finisher is shown.</summary>
public sealed class SlowmoLogic(
    CharactersFeature characters, LevelsFeature levels, AdsFeature ads, TimeFeature time, KnockoutFeature knockouts)
    : Logic, IStart, ITick, IDisposable
{
    private Tween? _ramp;

    private CharactersSettings Settings => characters.settings;

    public void Start()
    {
        Listen(characters.OnCharacterStateSet, TryEnableSlowMo);
        Listen(characters.OnShowXRayFatality, TryEnableFatalitySlowMotion);
        Listen(characters.OnPlayerReviveViewShowed, TryKillSlowMotion);
        Listen(ads.OnTriggered, TryKillSlowMotion);
        Listen(levels.OnOrientationChanged, TryDisableSlowMo);
        Listen(levels.OnStateSet, OnChangeLevelState);
    }

    public void Dispose()
    {
        _ramp?.Kill();
    }

    // Whoever has stopped time, be it the pause menu, a window or a video, the ramp waits for them.
    public void Tick() => _ramp?.Paused = Clock.Scale == 0;

    private static void Pace(float scale, float baseStep)
    {
        if (Clock.Scale == 0 || scale <= 0)
            return;

        Clock.Scale = scale;
        Clock.FixedStep = baseStep * scale;
    }

    private void TryEnableSlowMo(CharacterRefs fighter)
    {
        var byPlayer = fighter is { damageSource: EnumDamageSourceType.Character, lastAttackedByCharacter.isPlayer: true };
        if (byPlayer && fighter.state == EnumCharacterState.KnockedOut && !time.blockedChangeTimeScale)
            SlowDown(
                Settings.timeScaleAtSlowMo, Settings.fixedTimeScaleAtSlowMo, Settings.slowMoTime, Settings.slowMoFadeOutTime);
    }

    private void TryEnableFatalitySlowMotion(CharacterRefs victim)
    {
        if (knockouts.RuleOf(levels.currentLevel)?.Fatality is not { } fatality || !victim.IsDead)
            return;

        var (scale, step) = (fatality.TimeScale, fatality.FixedStep);
        if (!victim.isPlayer)
            SlowDown(scale, step, fatality.RivalHold, fatality.RivalFadeOut);
        else if (fatality.SlowsForPlayer)
            SlowDown(scale, step, fatality.PlayerHold, fatality.PlayerFadeOut);
    }

    // The step shrinks with the time scale, so that the slowed picture stays smooth.
    private void SlowDown(float scale, float baseStep, float hold, float fade)
    {
        _ramp?.Kill();
        Pace(scale, baseStep);
        _ramp = Tween.To(() => Clock.Scale, value => Pace(value, baseStep), 1, fade)
            .Eased(Ease.Linear).After(hold).OnRealTime().Then(RestoreStep);
    }

    private void TryDisableSlowMo()
    {
        if (levels.state == EnumLevelState.Running && Clock.Scale != 0)
            TryKillSlowMotion();
    }

    private void OnChangeLevelState()
    {
        if (levels.state == EnumLevelState.Lobby)
            TryKillSlowMotion();
    }

    /// <summary>Stopped time stays stopped; slowed time must not stay slow with nothing left to ramp it back.</summary>
    private void TryKillSlowMotion()
    {
        if (_ramp is { IsActive: true })
            Pace(1, Settings.fixedTimeScaleAtSlowMo);
        _ramp?.Kill();
        RestoreStep();
    }

    private void RestoreStep() => Clock.FixedStep = Settings.fixedTimeScaleAtSlowMo;
}
