namespace Knockabout.Game;

/// <summary>
/// Drives every fighter once a frame and answers its state changes. It subscribes while the scope initialises, so an
/// attack is installed and a body is limp before any other rule hears of the change.
/// </summary>
public sealed class CharactersAnimationsLogic : IInitialize, ITick, IDisposable
{
    private readonly CharactersFeature characters;
    private readonly LevelsFeature levels;
    private readonly RenewableCancellation lifetime = new();
    private readonly Locomotion locomotion;
    private readonly Knockdowns knockdowns;
    private readonly AttackStart attacks;
    private readonly PlayerControls controls;
    private readonly PlayerAim aim;
    private readonly PlayerFlourishes flourishes;

    public CharactersAnimationsLogic(
        CharactersFeature characters, LevelsFeature levels, CamerasFeature cameras, CharactersWeaponsFeature weapons)
    {
        this.characters = characters;
        this.levels = levels;
        locomotion = new(characters.settings, levels);
        knockdowns = new(characters, lifetime.Token);
        attacks = new(characters, levels, weapons, lifetime.Token);
        controls = new(characters, levels, cameras);
        aim = new(characters, levels);
        flourishes = new(characters, levels, cameras, lifetime.Token);
    }

    public void Initialize()
    {
        characters.OnCharacterStateSet += attacks.MakeCharacterAttack;
        characters.OnCharacterStateSet += knockdowns.TryMakeCharacterStandUp;
        characters.OnCharacterRevived += knockdowns.ReviveCharacter;
        characters.OnCharacterStateSet += Knockdowns.MakeCharacterKnockOut;
        characters.OnCharacterStateSet += AttackStart.TryEnableHelmCollidersAfterAttack;
        characters.OnCharacterStateSet += Knockdowns.MakeCharacterDead;
        characters.OnCharacterStateSet += AttackStart.ResetCharacterBallKickState;
        characters.OnCharacterStateSet += attacks.MakeCharacterSuperAttack;
        levels.OnLobbyCameraFinishedMoving += flourishes.PlayIntroAnimation;
        levels.OnStateSet += flourishes.TryPlayWinAnimationOfPlayer;
        levels.OnLevelSet += aim.TryInitBallsKickLogic;
    }

    public void Dispose()
    {
        lifetime.Dispose();
        characters.OnCharacterStateSet -= attacks.MakeCharacterAttack;
        characters.OnCharacterStateSet -= knockdowns.TryMakeCharacterStandUp;
        characters.OnCharacterRevived -= knockdowns.ReviveCharacter;
        characters.OnCharacterStateSet -= Knockdowns.MakeCharacterKnockOut;
        characters.OnCharacterStateSet -= AttackStart.TryEnableHelmCollidersAfterAttack;
        characters.OnCharacterStateSet -= Knockdowns.MakeCharacterDead;
        characters.OnCharacterStateSet -= AttackStart.ResetCharacterBallKickState;
        characters.OnCharacterStateSet -= attacks.MakeCharacterSuperAttack;
        levels.OnLobbyCameraFinishedMoving -= flourishes.PlayIntroAnimation;
        levels.OnStateSet -= flourishes.TryPlayWinAnimationOfPlayer;
        levels.OnLevelSet -= aim.TryInitBallsKickLogic;
    }

    public void Tick()
    {
        // The stick is read before the fighters are driven, which takes a frame off the wait for the first step.
        CharacterRefs? player = levels.state == EnumLevelState.Running ? characters.player : null;
        if (player.Exists())
            controls.Steer(player);

        aim.PlaceFreeLookTarget();
        controls.SetActiveAttackBtn();
        foreach (CharacterRefs fighter in characters.allCharacters)
        {
            if (fighter.Exists())
                Drive(fighter);
        }

        if (levels.state != EnumLevelState.Running || !player.Exists())
            return;

        controls.Attack(player);
        aim.ChooseTargets(player);
    }

    private void Drive(CharacterRefs fighter)
    {
        locomotion.Turn(fighter);
        fighter.timeFromLastStateChange += Clock.Delta;
        knockdowns.FeelForGround(fighter);
        locomotion.Walk(fighter);
        if (fighter.state == EnumCharacterState.Attacking && fighter.timeFromLastStateChange >= fighter.attackClipDuration)
            characters.SetCharacterState(fighter, EnumCharacterState.None);
        knockdowns.StandUpWhenDue(fighter);
        Knockdowns.FollowRagdoll(fighter);
    }
}
