namespace Knockabout.Game;

/// <summary>
/// Drives every fighter once a frame and answers its state changes. It subscribes while the scope initialises, so an
/// attack is installed and a body is limp before any other rule hears of the change.
/// </summary>
public sealed class CharactersAnimationsLogic : IInitialize, IEarlyTick, ITick, IDisposable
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
        _characters.OnCharacterStateSet.Add(_attacks.MakeCharacterAttack);
        _characters.OnCharacterStateSet.Add(_knockdowns.TryMakeCharacterStandUp);
        _characters.OnCharacterRevived.Add(_knockdowns.ReviveCharacter);
        _characters.OnCharacterStateSet.Add(Knockdowns.MakeCharacterKnockOut);
        _characters.OnCharacterStateSet.Add(AttackStart.TryEnableHelmCollidersAfterAttack);
        _characters.OnCharacterStateSet.Add(Knockdowns.MakeCharacterDead);
        _characters.OnCharacterStateSet.Add(AttackStart.ResetCharacterBallKickState);
        _characters.OnCharacterStateSet.Add(_attacks.MakeCharacterSuperAttack);
        _levels.OnLobbyCameraFinishedMoving.Add(_flourishes.PlayIntroAnimation);
        _levels.OnStateSet.Add(_flourishes.TryPlayWinAnimationOfPlayer);
        _levels.OnLevelSet.Add(_aim.TryInitBallsKickLogic);
    }

    public void Dispose()
    {
        _lifetime.Dispose();
        _characters.OnCharacterStateSet.Remove(_attacks.MakeCharacterAttack);
        _characters.OnCharacterStateSet.Remove(_knockdowns.TryMakeCharacterStandUp);
        _characters.OnCharacterRevived.Remove(_knockdowns.ReviveCharacter);
        _characters.OnCharacterStateSet.Remove(Knockdowns.MakeCharacterKnockOut);
        _characters.OnCharacterStateSet.Remove(AttackStart.TryEnableHelmCollidersAfterAttack);
        _characters.OnCharacterStateSet.Remove(Knockdowns.MakeCharacterDead);
        _characters.OnCharacterStateSet.Remove(AttackStart.ResetCharacterBallKickState);
        _characters.OnCharacterStateSet.Remove(_attacks.MakeCharacterSuperAttack);
        _levels.OnLobbyCameraFinishedMoving.Remove(_flourishes.PlayIntroAnimation);
        _levels.OnStateSet.Remove(_flourishes.TryPlayWinAnimationOfPlayer);
        _levels.OnLevelSet.Remove(_aim.TryInitBallsKickLogic);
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
