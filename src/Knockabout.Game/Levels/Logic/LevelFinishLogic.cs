/*
 * Clears the last effect on every change of state, then spawns a new one at the player's body if
 * the fight was won and the player is still alive.
 */
namespace Knockabout.Game;

/// <summary>Showers a winner with confetti, or with fireworks on a Christmas arena.</summary>
public sealed class LevelFinishLogic(CharactersFeature characters, LevelsFeature levels, EventsFeature events)
    : Logic, IStart, IDisposable
{
    private Node? _confetti;

    public void Start() => Listen(levels.OnStateSet, TryShowConfetti);

    public void Dispose()
    {
        RemoveConfetti();
    }

    private void TryShowConfetti()
    {
        RemoveConfetti();
        var won = levels.state == EnumLevelState.LevelComplete && levels.lastLevelWon;
        if (!won || characters.player is not { state: not EnumCharacterState.Dead } player)
            return;

        _confetti = GetEffectTemplate().Spawn();
        _confetti.Position = player.mainBody.Node.Position;
    }

    private Node GetEffectTemplate()
    {
        // Compared by id, because currentLevel is a spawned copy and not the template in the list.
        var isXmasArena = events.ActiveEvent == EEventType.Xmas
            && events.settings.xmaxLevels.Exists(level => level.id == levels.currentLevel.id);
        // Without a fireworks template the ordinary confetti is used.
        return (isXmasArena ? events.settings.xmasFireWorks : null) ?? levels.settings.confetti;
    }

    private void RemoveConfetti()
    {
        _confetti?.Destroy();
        _confetti = null;
    }
}
