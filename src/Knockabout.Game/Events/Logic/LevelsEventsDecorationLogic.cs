/*
 * Goes over every logo at each set arena, so the same pass that shows one also hides those of
 * other events.
 */
namespace Knockabout.Game;

/// <summary>Shows the active event's logo in the lobby.</summary>
public sealed class LevelsEventsDecorationLogic(EventsFeature events, LevelsFeature levels) : Logic, IStart
{
    public void Start() => Listen(levels.OnLevelSet, SwitchLogos);

    private void SwitchLogos()
    {
        foreach (var logo in events.lobbyLogos)
            logo.lobbyLogo?.Active = logo.eventType == events.ActiveEvent && levels.state == EnumLevelState.Lobby;
    }
}
