namespace Knockabout.Game;

/// <summary>
/// Drives every fighter once a frame and answers its state changes. It subscribes while the scope initialises, so an
/// attack is installed and a body is limp before any other rule hears of the change.
/// </summary>
public sealed class CharactersAnimationsLogic : IInitialize, ITick, IDisposable
{
    private readonly CharactersFeature _characters;
    private readonly LevelsFeature _levels;
    private readonly RenewableCancellation _lifetime = new();
    private readonly Locomotion _locomotion;
    private readonly Knockdowns _knockdowns;
    private readonly AttackStart _attacks;
    private readonly PlayerControls _controls;
    private readonly PlayerAim _aim;
    private readonly PlayerFlourishes _flourishes;

    public CharactersAnimationsLogic(
        CharactersFeature characters, LevelsFeature levels, CamerasFeature cameras, CharactersWeaponsFeature weapons)
    {
        _characters = characters;
        _levels = levels;
        _locomotion = new(characters.settings, levels);
        _knockdowns = new(characters, _lifetime.Token);
        _attacks = new(characters, levels, weapons, _lifetime.Token);
        _controls = new(characters, levels, cameras);
        _aim = new(characters, levels);
        _flourishes = new(characters, levels, cameras, _lifetime.Token);
    }

    public void Initialize()
    {
        _characters.OnCharacterStateSet += _attacks.MakeCharacterAttack;
        _characters.OnCharacterStateSet += _knockdowns.TryMakeCharacterStandUp;
        _characters.OnCharacterRevived += _knockdowns.ReviveCharacter;
        _characters.OnCharacterStateSet += Knockdowns.MakeCharacterKnockOut;
        _characters.OnCharacterStateSet += AttackStart.TryEnableHelmCollidersAfterAttack;
        _characters.OnCharacterStateSet += Knockdowns.MakeCharacterDead;
        _characters.OnCharacterStateSet += AttackStart.ResetCharacterBallKickState;
        _characters.OnCharacterStateSet += _attacks.MakeCharacterSuperAttack;
        _levels.OnLobbyCameraFinishedMoving += _flourishes.PlayIntroAnimation;
        _levels.OnStateSet += _flourishes.TryPlayWinAnimationOfPlayer;
        _levels.OnLevelSet += _aim.TryInitBallsKickLogic;
    }

    public void Dispose()
    {
        _lifetime.Dispose();
        _characters.OnCharacterStateSet -= _attacks.MakeCharacterAttack;
        _characters.OnCharacterStateSet -= _knockdowns.TryMakeCharacterStandUp;
        _characters.OnCharacterRevived -= _knockdowns.ReviveCharacter;
        _characters.OnCharacterStateSet -= Knockdowns.MakeCharacterKnockOut;
        _characters.OnCharacterStateSet -= AttackStart.TryEnableHelmCollidersAfterAttack;
        _characters.OnCharacterStateSet -= Knockdowns.MakeCharacterDead;
        _characters.OnCharacterStateSet -= AttackStart.ResetCharacterBallKickState;
        _characters.OnCharacterStateSet -= _attacks.MakeCharacterSuperAttack;
        _levels.OnLobbyCameraFinishedMoving -= _flourishes.PlayIntroAnimation;
        _levels.OnStateSet -= _flourishes.TryPlayWinAnimationOfPlayer;
        _levels.OnLevelSet -= _aim.TryInitBallsKickLogic;
    }

    public void Tick()
    {
        // The stick is read before the fighters are driven, which takes a frame off the wait for the first step.
        var player = _levels.state == EnumLevelState.Running ? _characters.player : null;
        if (player.Exists())
            _controls.Steer(player);

        _aim.PlaceFreeLookTarget();
        _controls.SetActiveAttackBtn();
        foreach (var fighter in _characters.allCharacters)
        {
            if (fighter.Exists())
                Drive(fighter);
        }

        if (_levels.state != EnumLevelState.Running || !player.Exists())
            return;

        _controls.Attack(player);
        _aim.ChooseTargets(player);
    }

    private void Drive(CharacterRefs fighter)
    {
        _locomotion.Turn(fighter);
        fighter.timeFromLastStateChange += Clock.Delta;
        _knockdowns.FeelForGround(fighter);
        _locomotion.Walk(fighter);
        if (fighter.state == EnumCharacterState.Attacking && fighter.timeFromLastStateChange >= fighter.attackClipDuration)
            _characters.SetCharacterState(fighter, EnumCharacterState.None);
        _knockdowns.StandUpWhenDue(fighter);
        Knockdowns.FollowRagdoll(fighter);
    }
}
