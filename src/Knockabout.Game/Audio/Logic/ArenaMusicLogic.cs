namespace Knockabout.Game;

/// <summary>Plays the arena theme during a fight, once the opening bell has rung.</summary>
public sealed class ArenaMusicLogic(LevelsFeature levels, AudioFeature audio) : IStart, IDisposable
{
    private const float StartDelay = 1.15f;
    private const float FadeTime = 0.15f;

    public void Start() => levels.OnStateSet.Add(PlayStopArenaMusic);

    public void Dispose() => levels.OnStateSet.Remove(PlayStopArenaMusic);

    private void PlayStopArenaMusic()
    {
        if (levels.state == EnumLevelState.Running)
            audio.ChangeTrack(EnumTrack.ArenaTheme, StartDelay);
        else
            audio.StopTrack(EnumTrack.ArenaTheme, FadeTime);
    }
}
