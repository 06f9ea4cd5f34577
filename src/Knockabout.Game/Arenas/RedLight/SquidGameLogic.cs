/*
 * Steps the arena's lights by a timer that Tick lowers at each frame outside the lobby.
 * SwitchSquidGameState picks the next light once the time is up, and the Turn methods add the
 * sound, the warning view and the head's turn. The light and its remaining time are kept in
 * LevelsFeature, not here. Start hooks up the two events that find the turrets and clear up after
 * a fight, and Dispose has to undo both.
 */
namespace Knockabout.Game;

/// <summary>Cycles the red-light arena through green, yellow and red, and turns the watcher's head to match.</summary>
public sealed class SquidGameLogic(LevelsFeature levels, CharactersFeature characters, AudioFeature audio, ViewFeature views)
    : IStart, ITick, IDisposable
{
    private readonly RenewableCancellation _pendingSound = new();
    private readonly TurretBattery _battery = new(levels, characters, audio);

    private SquidGameSettings Settings => levels.settings.squidGame;

    public void Start()
    {
        characters.OnAllCharactersSet += SetupTurrets;
        levels.OnStateSet += OnChangedStateLevel;
    }

    public void Dispose()
    {
        // A sound still waiting for its delay must not play once this object is gone.
        _pendingSound.Dispose();
        // The features hold these handlers, and would go on calling a disposed object if they
        // stayed attached.
        characters.OnAllCharactersSet -= SetupTurrets;
        levels.OnStateSet -= OnChangedStateLevel;
    }

    public void Tick()
    {
        if (levels.state == EnumLevelState.Lobby || !levels.IsSquidGameArena)
            return;

        levels.squidGameStateTimeLeft -= Clock.Delta;
        SwitchSquidGameState();
        _battery.Watch();
    }

    private void SetupTurrets()
    {
        var arena = levels.currentLevel;
        // Done for each arena, so one without turrets gets an empty array, which keeps its lights
        // off.
        arena.turrets = [.. arena.Node.FindAllBelow<TurretRefs>()];
        arena.dollHead = arena.Node.FindBelow<SquidGameDollHeadRefs>();
        if (levels.IsSquidGameArena)
            _battery.AssignTargets();
    }

    private void SwitchSquidGameState()
    {
        // The order matters: a fight that is not running switches off at once, whatever time is
        // left. Red and None both fall through to green.
        if (levels.state != EnumLevelState.Running || levels.currentLevel.turrets.Length == 0)
            SwitchOff();
        else if (levels.squidGameStateTimeLeft > 0)
            return;
        else if (levels.squidGameState == EnumSquidGameState.GreenLight)
            TurnYellow();
        else if (levels.squidGameState == EnumSquidGameState.YellowLight)
            SetLight(EnumSquidGameState.RedLight, Settings.redLightDuration);
        else
            TurnGreen();
    }

    private void TurnGreen()
    {
        SetLight(EnumSquidGameState.GreenLight, Settings.greenLightDuration);
        // Runs under the token, so SwitchOff can still call the sound off during the delay.
        AsyncCallUtil.DelayedCall(Settings.redGreenSoundDelay, () => audio.PlaySound(EnumSound.RedGreenLight),
            _pendingSound.Token);
        views.RequestHide(EnumView.DontMove);
        RotateDollHead(Settings.headRotationFromTime);
    }

    private void TurnYellow()
    {
        // Yellow is the warning: the head has turned back by the time red falls if its turn is no
        // longer than the yellow light. Red itself turns nothing.
        SetLight(EnumSquidGameState.YellowLight, Settings.yellowLightDuration);
        views.RequestShow(EnumView.DontMove);
        RotateDollHead(Settings.headRotationToTime);
    }

    private void SwitchOff()
    {
        if (levels.squidGameState == EnumSquidGameState.None)
            return;

        levels.squidGameState = EnumSquidGameState.None;
        views.RequestHide(EnumView.DontMove);
        audio.StopSound(EnumSound.RedGreenLight);
        _pendingSound.Renew();
    }

    /// <summary>
    /// Time overrun by the last light is not carried over; the new one gets its full duration.
    /// </summary>
    private void SetLight(EnumSquidGameState light, float seconds) =>
        (levels.squidGameState, levels.squidGameStateTimeLeft) = (light, seconds);

    private void RotateDollHead(float seconds) =>
        levels.currentLevel.dollHead?.toRotate.TweenSpin(Vector3.Forward * 180, seconds).Eased(Ease.InOutSine);

    private void OnChangedStateLevel()
    {
        if (!levels.FightWasLeft)
            return;

        // Stopped first, or the head would go on turning after the fight was left.
        levels.currentLevel.dollHead?.toRotate.KillTweens();
        _battery.StandDown();
        SwitchOff();
        views.RemoveCachedView(EnumView.DontMove);
    }
}
