/*
 * Turns contacts on ragdoll parts into consequences. PartSensors reports the contacts, HitRule
 * decides whether one counts, and Land carries out a blow in a fixed order: weapon passage,
 * bookkeeping, the arena's knockoutBehaviour, then the throw worked out by HitImpulse. The sensors
 * follow the fighters: rebuilt when the whole set changes, extended when one joins, cleared before
 * a new level. Book must run before the state changes, because TryChangeTeamOnKnockOut reads the
 * attacker that it records.
 */
namespace Knockabout.Game;

/// <summary>
/// Listens to every ragdoll part and lands the blows: books them, asks the arena's rule, and throws the victim.
/// </summary>
public sealed class CharactersTakeDamageLogic : Logic, IStart, IDisposable
{
    /// <summary>A weapon passes through its victim for this long, or it would drag the body along.</summary>
    private const float WeaponPassThroughTime = 1;

    private readonly CharactersFeature _characters;
    private readonly LevelsFeature _levels;
    private readonly CharactersWeaponsFeature _weapons;
    private readonly RenewableCancellation _lifetime = new();
    private readonly PartSensors _sensors;
    private readonly HitRule _rule;
    private readonly HitImpulse _impulse;

    public CharactersTakeDamageLogic(CharactersFeature characters, LevelsFeature levels, CharactersWeaponsFeature weapons)
    {
        _characters = characters;
        _levels = levels;
        _weapons = weapons;
        _sensors = new(BodyPartTriggerEntered);
        _rule = new(characters.settings);
        _impulse = new(characters.settings, levels);
    }

    public void Start()
    {
        Listen(_characters.OnAllCharactersSet, Init);
        Listen(_characters.OnBeforeCharacterStateSet, TryChangeTeamOnKnockOut);
        Listen(_characters.OnAddCharacterToAllCharacter, _sensors.Add);
        Listen(_levels.OnBeforeLevelSet, _sensors.Clear);
        // Fighters set before Start raised their event unheard, so their parts are hooked up here.
        // PartSensors clears its handlers first, so a repeated Init never doubles them.
        Init();
    }

    public void Dispose()
    {
        _lifetime.Dispose();
        _sensors.Clear();
    }

    public void BodyPartTriggerEntered(Contact contact, RagdollPartRefs damagedRagdollPart, CharacterRefs damagedCharacter)
    {
        if (_rule.Judge(contact, damagedRagdollPart, damagedCharacter) is { } hit)
            Land(hit);
    }

    private static void TryChangeTeamOnKnockOut(CharacterRefs fighter)
    {
        // Only a fighter marked teamAfterHit, knocked out and with an attacker who still exists,
        // changes sides.
        if (fighter.state != EnumCharacterState.KnockedOut || !fighter.teamAfterHit || !fighter.lastAttackedByCharacter.Exists())
            return;

        fighter.inTeam = true;
        fighter.teamId = fighter.lastAttackedByCharacter.teamId;
    }

    private static void Book(Hit hit)
    {
        var (attacker, victim) = (hit.Attacker, hit.Victim);
        attacker.lastAttackingRagdollPart = hit.AttackingPart;
        attacker.hitsCount++;
        attacker.hitsPerAttackCount++;
        victim.lastAttackedByCharacter = attacker;
        victim.lastDamagedRagdollPart = hit.TouchedPart;
        victim.dontMoveAndAttackTillHit = false;
        victim.damageSource = EnumDamageSourceType.Character;
        victim.damageCount++;
    }

    private static void IgnoreWeaponCollider(CharacterRefs holder, CharacterRefs victim, bool ignore)
    {
        // Checked on each call because the restoring call comes a second later, when either
        // fighter or the weapon may be gone.
        if (!holder.Exists() || !holder.weapon.Exists() || !victim.Exists())
            return;

        foreach (var bone in victim.ragdollParts.SelectMany(part => part.colliders))
        {
            foreach (var blade in holder.weapon.colliders)
                bone.Ignore(blade, ignore);
        }
    }

    private void Init()
    {
        _sensors.ListenTo(_characters.allCharacters);
        // Limits are read only while the level runs; until then HitImpulse keeps what it last
        // adopted.
        if (_levels.state == EnumLevelState.Running)
            _impulse.AdoptArenaLimits();
    }

    private void Land(Hit hit)
    {
        if (hit.ByWeapon)
            LetWeaponThrough(hit);

        Book(hit);
        // A dummy dies from any blow and skips the rest: no arena rule, no entry in
        // damagedCharacters, no push.
        if (hit.Victim.dummy)
        {
            _characters.SetCharacterState(hit.Victim, EnumCharacterState.Dead);
            return;
        }

        var arenaRule = _levels.currentLevel.knockoutBehaviour!;
        // The rule acts before the push and may already change the victim's state, which is why
        // LandSuperAttack and Finish look at IsDead afterwards.
        arenaRule.ReceiveHit(hit.Attacker, hit.Victim, hit.AttackingPart, hit.TouchedPart);
        if (!hit.Attacker.damagedCharacters.Contains(hit.Victim))
            hit.Attacker.damagedCharacters.Add(hit.Victim);

        // A super attack pushes even where ignoreImpulseDamageLogic is set; that flag stops
        // ordinary blows only.
        if (hit.IsSuper)
            LandSuperAttack(hit, arenaRule);
        else if (!arenaRule.ignoreImpulseDamageLogic)
            hit.TouchedPart.body.AddImpulse(_impulse.Of(hit));
    }

    private void LetWeaponThrough(Hit hit)
    {
        IgnoreWeaponCollider(hit.Attacker, hit.Victim, true);
        AsyncCallUtil.DelayedCall(
            WeaponPassThroughTime, () => IgnoreWeaponCollider(hit.Attacker, hit.Victim, false), _lifetime.Token);
        _weapons.CallAttackingCharacterWithWeaponAtPoint(hit.Attacker, hit.Point);
    }

    private void LandSuperAttack(Hit hit, BaseKnockoutBehaviour arenaRule)
    {
        var head = hit.Victim.Part(EnumBodyPart.Head).body;
        // Measured before the state change and applied after it, so that nothing the change does
        // to the bodies can turn the throw. A player's super attack uses fixed settings; a rival's
        // goes through the usual level scaling and arena limits.
        var push = hit.Attacker.isPlayer
            ? _impulse.GetSuperAttackImpulse(head.Node.Position, hit.AttackingPart.body.Node.Position)
            : _impulse.Of(hit);

        if (hit.Attacker.isPlayer)
            Finish(hit);
        else if (!arenaRule.useCustomKnockout && !hit.Victim.IsDead)
            _characters.SetCharacterState(hit.Victim, EnumCharacterState.KnockedOut);
        head.AddImpulse(push);
    }

    private void Finish(Hit hit)
    {
        var (player, victim) = (hit.Attacker, hit.Victim);
        victim.deathReason = ECharacterDeathReason.Character;
        if (player.weapon.Exists())
            _weapons.CallAttackingCharacterKillWithWeaponAtPoint(player, victim, hit.Point);

        // The arena's rule may have killed, and credited, already.
        if (victim.IsDead)
            return;

        _characters.SetCharacterState(victim, EnumCharacterState.Dead);
        _characters.SetCharacterKillsCount(player, player.killsCount + 1, victim);
    }
}
