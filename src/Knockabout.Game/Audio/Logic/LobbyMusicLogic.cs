namespace Knockabout.Game;

/// <summary>Plays the lobby theme to a player who has had a fight.</summary>
public sealed class LobbyMusicLogic(LevelsFeature levels, AudioFeature audio) : Logic, IStart
{
    private const float FadeTime = 0.15f;

    public void Start() => Listen(levels.OnStateSet, PlayStopLobbyMusic);

    private void PlayStopLobbyMusic()
    {
        if (levels.battlesCount == 0)
            return;

        if (levels.state == EnumLevelState.Lobby)
            audio.ChangeTrack(EnumTrack.LobbyTheme);
        else
            audio.StopTrack(EnumTrack.LobbyTheme, FadeTime);
    }
}
