/*
 * Turns hits into super attack points and ends a super attack once its clip has run. Hits arrive
 * through the character signals, HitCredit tells who gains, and AddSuperPunchPoints adds the
 * points, sets the ready flag and raises the signals. Some of the same signals drive ChargedFists,
 * which keeps the hand effects of each fighter until OnAllCharactersSet makes it forget them.
 */
namespace Knockabout.Game;

/// <summary>Charges the super attack from hits given and taken, and ends it when its clip is over.</summary>
public sealed class CharactersSuperAttackLogic(CharactersFeature characters, LevelsFeature levels, DebugSettings debug)
    : Logic, IStart, ITick
{
    private const Key ChargeKey = Key.Digit4;

    private readonly ChargedFists _fists = new(characters.settings);

    private CharactersSettings Settings => characters.settings;

    public void Start()
    {
        Listen(characters.OnCharacterStateSet, TryAddSuperAttackPoints);
        Listen(characters.OnCharacterStateSet, _fists.MakeCharacterSuperAttack);
        Listen(characters.OnCharacterSuperAttackReady, _fists.CreateHandsGlows);
        Listen(characters.OnAllCharactersSet, _fists.Forget);
        Listen(characters.OnReceivedDamageWithoutKnockout, TryAddSuperAttackPointsUseDamageSource);
        Listen(characters.ChangeVisibleEffectSuperAttack, _fists.ChangeVisibleEffectsSuperAttack);
    }

    public void Tick()
    {
        foreach (var fighter in characters.allCharacters)
        {
            if (fighter.state == EnumCharacterState.SuperAttack && fighter.timeFromLastStateChange >= fighter.attackClipDuration)
                characters.SetCharacterState(fighter, EnumCharacterState.None);
        }

        // The debug key grants a whole charge, so one press fills any starting amount, yet
        // CanCharge can still refuse it.
        if (debug.debugMode && Input.WasPressed(ChargeKey) && characters.player.Exists())
            AddSuperPunchPoints(characters.player, Settings.pointsForSuperAttack);
    }

    public void AddSuperPunchPoints(CharacterRefs fighter, float points)
    {
        if (!CanCharge(fighter))
            return;

        // The sum stops at a full charge: with 100 needed, 95 plus 10 gives 100. The ready flag is
        // set before either signal, so listeners already see it.
        fighter.superAttackPoints = Maths.Clamp(fighter.superAttackPoints + points, 0, Settings.pointsForSuperAttack);
        if (fighter.superAttackPoints >= Settings.pointsForSuperAttack)
        {
            fighter.superAttackReady = true;
            characters.OnCharacterSuperAttackReady?.Invoke(fighter);
        }
        characters.OnCharacterSuperAttackPointsChanged?.Invoke(fighter);
    }

    /// <summary>
    /// A fighter that is ready or in its super attack gains nothing, so one full charge does not
    /// raise the ready signal again.
    /// </summary>
    private bool CanCharge(CharacterRefs fighter) => levels.battlesCount >= Settings.battlesCountForSuperAttackAccess
        && levels.isControlsTutorialCompleted
        && !fighter.superAttackReady
        && fighter.state != EnumCharacterState.SuperAttack
        && (fighter.isPlayer
            ? !levels.currentLevel.disablePlayerSuperAttack
            : Settings.aiCanSuperAttack && !levels.currentLevel.disableEnemySuperAttack);

    /// <summary>
    /// OnReceivedDamageWithoutKnockout leaves out the hit that knocks a fighter out, so that one is
    /// credited from the change to KnockedOut.
    /// </summary>
    private void TryAddSuperAttackPoints(CharacterRefs fighter)
    {
        if (fighter.state == EnumCharacterState.KnockedOut)
            TryAddSuperAttackPointsUseDamageSource(fighter);
    }

    private void TryAddSuperAttackPointsUseDamageSource(CharacterRefs victim)
    {
        // The first-level amount needs an exact match: if access opens at 3 battles, a count of 3
        // uses it, 4 uses the usual amount, and at 2 CanCharge refuses both.
        HitCredit credit = HitCredit.For(victim);
        var pointsForHit = levels.battlesCount == Settings.battlesCountForSuperAttackAccess
            ? Settings.superAttackPointsForHitAtFirstLevelPlaying
            : Settings.superAttackPointsForHit;
        if (credit.VictimGains)
            AddSuperPunchPoints(victim, Settings.superAttackPointsForTakingDamage);
        if (credit.Attacker.Exists())
            AddSuperPunchPoints(credit.Attacker, pointsForHit);
    }
}
