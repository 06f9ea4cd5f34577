/*
 * Turns character and level events into calls on the audio service. One character event feeds two
 * handlers, so a single knockout can give both a hit and a head hit, while the level's start and
 * end each give one delayed stinger. Nothing is remembered between events: each handler reads the
 * current state of the fighter or level.
 */
namespace Knockabout.Game;

/// <summary>The sounds of a fight: swings, hits and cries, the opening bell and the closing fanfare.</summary>
public sealed class GameSoundsLogic(AudioFeature audio, CharactersFeature characters, LevelsFeature levels) : Logic, IStart
{
    private const float StingerDelay = 0.35f;
    private const float ShoutChance = 0.5f;

    public void Start()
    {
        Listen(characters.OnCharacterStateSet, PlaySoundsOnCharacterStateChanged);
        Listen(characters.OnAllCharactersSet, PlayLevelStartSound);
        Listen(characters.OnAllCharactersSet, ListenFromPlayer);
        Listen(characters.OnCharacterStateSet, TryPlayHeadHitSound);
        Listen(levels.OnStateSet, PlayLevelCompleteSound);
        audio.levels = levels;
    }

    private void PlaySoundsOnCharacterStateChanged(CharacterRefs fighter)
    {
        // A state set on a switched-off fighter is silent in this handler.
        if (!fighter.Node.Active)
            return;

        switch (fighter.state)
        {
            case EnumCharacterState.Attacking:
                audio.PlaySound(EnumSound.Whoosh, audio.settings?.whooshDelay ?? 0);
                // The whoosh accompanies every attack, the cry only some: a draw of 0.3 shouts,
                // 0.7 does not.
                if (Rng.Value <= ShoutChance)
                    audio.PlayVoice(fighter.isGirl ? EnumVoice.AttackGirl : EnumVoice.AttackBoy);
                break;
            case EnumCharacterState.Dead:
                audio.PlayVoice(fighter.isGirl ? EnumVoice.DeadGirl : EnumVoice.DeadBoy);
                // The attacker's state is read at the moment of death. A null attacker fails the
                // pattern, leaving only the cry.
                if (fighter.lastAttackedByCharacter is { state: EnumCharacterState.SuperAttack })
                    audio.PlaySound(EnumSound.Hit);
                break;
            case EnumCharacterState.KnockedOut:
                audio.PlaySound(EnumSound.Hit);
                break;
        }
    }

    private void TryPlayHeadHitSound(CharacterRefs fighter)
    {
        // Adds to the Hit sound that the other handler plays for the same knockout. A missing
        // ragdoll part fails the pattern.
        if (fighter is { state: EnumCharacterState.KnockedOut, lastDamagedRagdollPart.type: EnumBodyPart.Head })
            audio.PlaySound(EnumSound.HeadHit);
    }

    private void PlayLevelStartSound()
    {
        if (levels.state == EnumLevelState.Running)
            audio.PlaySound(EnumSound.LevelStart, StingerDelay);
    }

    // The camera hangs farther from the floor than any placed sound carries.
    private void ListenFromPlayer() => AudioMixer.Current.Listener = characters.player?.mainBody.Node;

    private void PlayLevelCompleteSound()
    {
        if (levels.state == EnumLevelState.LevelComplete)
            audio.PlaySound(levels.lastLevelWon ? EnumSound.LevelWin : EnumSound.LevelLose, StingerDelay);
    }
}
