/*
 * Runs the arena's lights from a countdown kept in LevelsFeature, where the turrets read the light
 * too. Tick lowers the countdown, changes the light when it runs out, and only then lets the
 * battery look, so that it judges fighters by the current light. SetupTurrets must have found the
 * turrets first, as the lights stay off without them. Leaving the fight stops the head, the
 * turrets, the sound and the warning.
 */
namespace Knockabout.Game;

/// <summary>Cycles the red-light arena through green, yellow and red, and turns the watcher's head to match.</summary>
public sealed class RedLightLogic(LevelsFeature levels, CharactersFeature characters, AudioFeature audio, ViewFeature views)
    : Logic, IStart, ITick, IDisposable
{
    /// <summary>
    /// Cancels the green light's sound while it is still waiting out its delay.
    /// </summary>
    private readonly RenewableCancellation _pendingSound = new();
    private readonly TurretBattery _battery = new(levels, characters, audio);

    private RedLightSettings Settings => levels.settings.redLight;

    public void Start()
    {
        Listen(characters.OnAllCharactersSet, SetupTurrets);
        Listen(levels.OnStateSet, OnChangedStateLevel);
    }

    public void Dispose()
    {
        _pendingSound.Dispose();
    }

    public void Tick()
    {
        if (levels.state == EnumLevelState.Lobby || !levels.IsRedLightArena)
            return;

        levels.redLightStateTimeLeft -= Clock.Delta;
        SwitchRedLightState();
        _battery.Watch();
    }

    private void SetupTurrets()
    {
        var arena = levels.currentLevel;
        arena.turrets = [.. arena.Node.FindAllBelow<TurretRefs>()];
        arena.dollHead = arena.Node.FindBelow<RedLightDollHeadRefs>();
        if (levels.IsRedLightArena)
            _battery.AssignTargets();
    }

    private void SwitchRedLightState()
    {
        // Green comes after red and also after None, so a fight opens with green. With durations
        // of 5, 1 and 3 seconds, red falls 6 seconds after green began and lasts until the ninth.
        if (levels.state != EnumLevelState.Running || levels.currentLevel.turrets.Length == 0)
            SwitchOff();
        else if (levels.redLightStateTimeLeft > 0)
            return;
        else if (levels.redLightState == EnumRedLightState.GreenLight)
            TurnYellow();
        else if (levels.redLightState == EnumRedLightState.YellowLight)
            SetLight(EnumRedLightState.RedLight, Settings.redLightDuration);
        else
            TurnGreen();
    }

    private void TurnGreen()
    {
        SetLight(EnumRedLightState.GreenLight, Settings.greenLightDuration);
        AsyncCallUtil.DelayedCall(Settings.redGreenSoundDelay, () => audio.PlaySound(EnumSound.RedGreenLight),
            _pendingSound.Token);
        views.RequestHide(EnumView.DontMove);
        RotateDollHead(Settings.headRotationFromTime);
    }

    private void TurnYellow()
    {
        SetLight(EnumRedLightState.YellowLight, Settings.yellowLightDuration);
        views.RequestShow(EnumView.DontMove);
        RotateDollHead(Settings.headRotationToTime);
    }

    private void SwitchOff()
    {
        // Tick comes here at each frame outside a running fight, so the work is done once.
        if (levels.redLightState == EnumRedLightState.None)
            return;

        levels.redLightState = EnumRedLightState.None;
        views.RequestHide(EnumView.DontMove);
        audio.StopSound(EnumSound.RedGreenLight);
        // StopSound ends a sound that is playing; this drops one that has yet to start, and leaves
        // a usable token for the next green light.
        _pendingSound.Renew();
    }

    private void SetLight(EnumRedLightState light, float seconds) =>
        (levels.redLightState, levels.redLightStateTimeLeft) = (light, seconds);

    /// <summary>
    /// Both turns are the same half turn, so the direction depends on green and yellow alternating:
    /// the head starts out facing the fighters, green turns it away and yellow brings it back
    /// before red.
    /// </summary>
    private void RotateDollHead(float seconds) =>
        levels.currentLevel.dollHead?.toRotate.TweenSpin(Vector3.Forward * 180, seconds).Eased(Ease.InOutSine);

    private void OnChangedStateLevel()
    {
        if (!levels.FightWasLeft)
            return;

        levels.currentLevel.dollHead?.toRotate.KillTweens();
        _battery.StandDown();
        SwitchOff();
        views.RemoveCachedView(EnumView.DontMove);
    }
}
