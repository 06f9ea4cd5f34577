namespace Knockabout.Game;

/// <summary>Registers the logic that decides when music and fight sounds play.</summary>
public sealed class AudioGameScopeInstaller : Installer
{
    public override void Install(ScopeBuilder builder)
    {
        builder.Logic<GameSoundsLogic>();
        builder.Logic<ArenaMusicLogic>();
        builder.Logic<AudioPitchLogic>();
        builder.Logic<LobbyMusicLogic>();
    }
}
