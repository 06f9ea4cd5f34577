namespace Knockabout.Game;

/// <summary>Lets Christmas snow and Valentine hearts fall in the lobby, and only there.</summary>
public sealed class EventEffectLogic(EventsFeature events, LevelsFeature levels) : Logic, IStart
{
    public void Start()
    {
        SwitchEffects(wanted: true);
        Listen(levels.OnBeforeLevelSet, OnBeforeLevelSet);
    }

    private void OnBeforeLevelSet() => SwitchEffects(levels.state == EnumLevelState.Lobby);

    private void SwitchEffects(bool wanted)
    {
        events.snowFallFX?.Node.Active = wanted && events.ActiveEvent == EEventType.Xmas;
        events.effectValentineDay?.Active = wanted && events.ActiveEvent == EEventType.ValentineDay;
    }
}
