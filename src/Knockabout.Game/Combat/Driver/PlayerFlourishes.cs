namespace Knockabout.Game;

/// <summary>The player's showing off: the intro in the lobby and the victory dance.</summary>
public sealed class PlayerFlourishes(
    CharactersFeature characters, LevelsFeature levels, CamerasFeature cameras, CancellationToken lifetime)
{
    private const float SecondsBetweenDances = 5;

    public void PlayIntroAnimation()
    {
        if (levels.state == EnumLevelState.Lobby && characters.player.Exists())
            characters.player.animator.Fire(FighterParameters.Lobby);
    }

    public void TryPlayWinAnimationOfPlayer()
    {
        if (characters.player is { } player)
            Dance(player);
    }

    // The chain stays with its fighter, so that it cannot run on into the next fight's victory.
    private void Dance(CharacterRefs player)
    {
        if (levels.state != EnumLevelState.LevelComplete || !player.Exists() || player.IsDead)
            return;

        characters.SetCharacterState(player, EnumCharacterState.None);
        player.lookAtTarget = cameras.winCamera.Node;
        player.ballToKick = null;
        player.animatorController[FighterParameters.VictorySlot] = Rng.Pick(characters.settings.victoryAnimations);
        player.animator.Fire(FighterParameters.ToWin);
        player.animator.RootMotion = false;
        player.animator.Set(FighterParameters.MovementSpeed, 0);
        AsyncCallUtil.DelayedCall(SecondsBetweenDances, () => Dance(player), lifetime);
    }
}
