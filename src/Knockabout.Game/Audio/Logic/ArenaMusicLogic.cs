namespace Knockabout.Game;

/// <summary>Plays the arena theme during a fight, once the opening bell has rung.</summary>
public sealed class ArenaMusicLogic(LevelsFeature levels, AudioFeature audio) : Logic, IStart
{
    private const float StartDelay = 1.15f;
    private const float FadeTime = 0.15f;

    public void Start() => Listen(levels.OnStateSet, PlayStopArenaMusic);

    private void PlayStopArenaMusic()
    {
        if (levels.state == EnumLevelState.Running)
            audio.ChangeTrack(EnumTrack.ArenaTheme, StartDelay);
        else
            audio.StopTrack(EnumTrack.ArenaTheme, FadeTime);
    }
}
