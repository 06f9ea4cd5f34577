/*
 * Drives the level state round a loop as a routine: from the lobby into a fight, through the death
 * of the rivals, and back from the completed level. CheckCharactersCount runs beside it whenever
 * the characters are set, and clears the shared testing flag if a fight has no more than one.
 */
namespace Knockabout.Game;

// A soak test: wins one arena over and over, until a fight comes up without rivals.
public sealed partial class DebugFeature
{
    private const string SoakArena = "checkers";

    public bool testing = true;

    public void AutoTest() => StartRoutine(AutoTesting());

    private IEnumerator<Wait> AutoTesting()
    {
        _levels.isControlsTutorialCompleted = true;
        yield return Wait.Seconds(3);
        // Read once a round, so a round under way still finishes after the flag is cleared. A
        // round waits 2 seconds, or 3.5 when it finds the level complete.
        while (testing)
        {
            if (_levels.state == EnumLevelState.Lobby)
            {
                _levels.selectedLevelTemplate = _levels.settings.GetLevel(SoakArena);
                _levels.SetState(EnumLevelState.Running);
            }
            if (_levels.state == EnumLevelState.Running)
                FightCheats.KillAllAI();
            yield return Wait.Seconds(1);

            if (_levels.state == EnumLevelState.LevelComplete)
            {
                yield return Wait.Seconds(1.5f);
                _levels.SetState(EnumLevelState.Lobby);
            }
            yield return Wait.Seconds(1);
        }
    }

    private void CheckCharactersCount()
    {
        // StopIfAlone also returns false outside a fight, so the state is asked again before the
        // second count is scheduled.
        if (DebugMode && !StopIfAlone("SPAWN 1 CHARACTER") && _levels.state == EnumLevelState.Running)
            this.DelayedCall(1.5f, () => StopIfAlone("SPAWN 1 CHARACTER AFTER 1.5 sec"));
    }

    private bool StopIfAlone(string complaint)
    {
        if (_levels.state != EnumLevelState.Running || _characters.allCharacters.Length > 1)
            return false;

        Log.Error(complaint);
        testing = false;
        return true;
    }
}
