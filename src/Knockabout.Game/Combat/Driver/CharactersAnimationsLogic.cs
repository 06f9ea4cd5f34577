namespace Knockabout.Game;

/// <summary>
/// Drives every fighter once a frame and answers its state changes. It subscribes while the scope initialises, so an
/// attack is installed and a body is limp before any other rule hears of the change.
/// </summary>
public sealed class CharactersAnimationsLogic : Logic, IInitialize, IEarlyTick, ITick, IDisposable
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
        Listen(_characters.OnCharacterStateSet, _attacks.MakeCharacterAttack);
        Listen(_characters.OnCharacterStateSet, _knockdowns.TryMakeCharacterStandUp);
        Listen(_characters.OnCharacterRevived, _knockdowns.ReviveCharacter);
        Listen(_characters.OnCharacterStateSet, Knockdowns.MakeCharacterKnockOut);
        Listen(_characters.OnCharacterStateSet, AttackStart.TryEnableHelmCollidersAfterAttack);
        Listen(_characters.OnCharacterStateSet, Knockdowns.MakeCharacterDead);
        Listen(_characters.OnCharacterStateSet, AttackStart.ResetCharacterBallKickState);
        Listen(_characters.OnCharacterStateSet, _attacks.MakeCharacterSuperAttack);
        Listen(_levels.OnLobbyCameraFinishedMoving, _flourishes.PlayIntroAnimation);
        Listen(_levels.OnStateSet, _flourishes.TryPlayWinAnimationOfPlayer);
        Listen(_levels.OnLevelSet, _aim.TryInitBallsKickLogic);
    }

    public void Dispose()
    {
        _lifetime.Dispose();
    }

    /// <summary>
    /// The player's keys and stick become orders before the frame's physics steps, so that a press moves the body and
    /// starts a blow in the very frame that reads it. Everything else about the fighters waits for the steps' outcome.
    /// </summary>
    public void EarlyTick()
    {
        if (RunningPlayer() is not { } player)
            return;

        _controls.Steer(player);
        _locomotion.Walk(player);
        _controls.Attack(player);
    }

    public void Tick()
    {
        _aim.PlaceFreeLookTarget();
        _controls.SetActiveAttackBtn();
        foreach (var fighter in _characters.allCharacters)
        {
            if (fighter.Exists())
                Drive(fighter);
        }

        if (RunningPlayer() is { } player)
            _aim.ChooseTargets(player);
    }

    private CharacterRefs? RunningPlayer() =>
        _levels.state == EnumLevelState.Running && _characters.player.Exists() ? _characters.player : null;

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
