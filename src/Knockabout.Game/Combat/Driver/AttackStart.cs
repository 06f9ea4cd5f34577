/*
 * Reacts to a fighter's state changes by preparing the attack it has entered and undoing what the
 * last one left behind. Both kinds of attack pass through OverrideAttackAnimation, where a weapon
 * or an arena special can replace the clip, and then through Install, which sets up the body, the
 * animator and the helm. A normal attack also advances the fighter's counters, while a super
 * attack spends its points. Delayed work hangs on the lifetime token.
 */
namespace Knockabout.Game;

/// <summary>Installs an attack on a fighter that has just begun one: its clip, its speed and the parts that can strike.</summary>
public sealed class AttackStart(
    CharactersFeature characters, LevelsFeature levels, CharactersWeaponsFeature weapons, CancellationToken lifetime)
{
    /// <summary>
    /// The attack number runs 0, 1, 2, 0 and is the first index into a clip's usage grid, so the
    /// grids need at least this many rows.
    /// </summary>
    private const int AttacksInSequence = 3;

    /// <summary>A weapon turns harmless this long before its swing ends.</summary>
    private const float WeaponRecovery = 0.15f;

    private readonly AttackClipChoice _choice = new();

    private CharactersSettings Settings => characters.settings;

    /// <summary>
    /// Going from one attack straight into another leaves the helm passable, since the new attack
    /// needs it so.
    /// </summary>
    public static void TryEnableHelmCollidersAfterAttack(CharacterRefs fighter)
    {
        if (IsAttack(fighter.prevState) && !IsAttack(fighter.state))
            LetHelmPassThrough(fighter, false);
    }

    /// <summary>
    /// The ball kick sets this flag just before it asks for the attack, so it is cleared on leaving
    /// that attack and not on entering it.
    /// </summary>
    public static void ResetCharacterBallKickState(CharacterRefs fighter)
    {
        if (fighter.prevState == EnumCharacterState.Attacking)
            fighter.playSpecialAnimation = false;
    }

    public void MakeCharacterAttack(CharacterRefs fighter)
    {
        if (fighter.state != EnumCharacterState.Attacking || fighter.peaceMode)
            return;

        var attack = OverrideAttackAnimation(fighter, _choice.Draw(ArenaRule(), fighter));
        Install(fighter, attack, SpeedOf(fighter, attack));
        // Records the clip really installed, after any override, so a replaced draw does not count
        // as played.
        AttackClipChoice.RefreshAnimationInfo(fighter, attack);
        fighter.hitsPerAttackCount = 0;
        fighter.attacksInARow++;
        // The number moves on last, because the draw above has to see the current one.
        fighter.attackId = (fighter.attackId + 1) % AttacksInSequence;
    }

    public void MakeCharacterSuperAttack(CharacterRefs fighter)
    {
        if (fighter.state != EnumCharacterState.SuperAttack)
            return;

        var attack = OverrideAttackAnimation(fighter, Settings.superAttackClip);
        // The clip's own speed is the whole speed here; the base speed and the fighter's bonus
        // play no part.
        Install(fighter, attack, attack.additionalSpeed);
        fighter.superAttackPoints = 0;
        fighter.superAttackReady = false;
        // Raised after the reset, so that listeners find the points already at zero.
        characters.OnCharacterSuperAttackPointsChanged?.Invoke(fighter);
    }

    private static bool IsAttack(EnumCharacterState state) =>
        state is EnumCharacterState.Attacking or EnumCharacterState.SuperAttack;

    private static void Install(CharacterRefs fighter, AttackClipSettings attack, float speed)
    {
        fighter.currentAttackClip = attack;
        // CharactersAnimationsLogic ends a normal attack once this much time has passed since the
        // state change.
        fighter.attackClipDuration = attack.clip.Length;
        fighter.bodyPartTypesThanCanAttack = attack.attackingParts;
        // Goes through all the parts, not just the striking ones, so that those of the previous
        // attack are switched off.
        foreach (var part in fighter.ragdollParts)
            part.acitve = Array.IndexOf(attack.attackingParts, part.type) >= 0;

        fighter.animatorController[FighterParameters.AttackSlot] = attack.clip;
        fighter.animator.Set(FighterParameters.AttackSpeed, speed);
        // The clip and speed are in place before the trigger fires, so the attack does not start
        // with the previous ones.
        fighter.animator.Fire(FighterParameters.ToAttack);
        LetHelmPassThrough(fighter, true);
    }

    private static void LetHelmPassThrough(CharacterRefs fighter, bool pass)
    {
        // A helm with the durability bonus keeps its colliders as they are, even during the
        // wearer's own attack.
        if (fighter.WornHelm is not { } helm || helm.bonus.type == EnumBonusType.HelmDurability)
            return;

        foreach (var collider in helm.Node.FindAllBelow<Collider>())
            collider.IsTrigger = pass;
    }

    private static void ChangeRagdollMixerAngleLimits(CharacterRefs fighter, bool limit)
    {
        // The delayed call can arrive after the fighter has been destroyed.
        if (!fighter.Exists())
            return;

        foreach (var bone in fighter.ragdollMixerBones.Values)
            bone.IsLimited = limit;
    }

    /// <summary>
    /// A missing rule and a rule without clips both give way to the default one. That one is not
    /// checked, so it must exist and have a clip.
    /// </summary>
    private AnimationAttackRule ArenaRule() =>
        Settings.animationClipsConfig.GetRule(levels.currentLevel.ruleAttack) is { clips.Count: > 0 } rule
            ? rule
            : Settings.animationClipsConfig.GetRule(TypeAnimationAttackRules.Default)!;

    /// <summary>
    /// The clip's extra speed is added after the bonus and is not multiplied by it: base 1, factor
    /// 1.5 and extra 0.2 give 1.7.
    /// </summary>
    private float SpeedOf(CharacterRefs fighter, AttackClipSettings attack) =>
        Settings.baseAttackSpeed * fighter.BonusFactor(EnumBonusType.AttackSpeed, Settings.attackSpeedBonusMultiplier)
            + attack.additionalSpeed;

    private AttackClipSettings OverrideAttackAnimation(CharacterRefs fighter, AttackClipSettings attack)
    {
        // A weapon comes first, even over a super attack or a ball kick; the arena's special clip
        // comes next, and the drawn clip last.
        if (fighter.weapon.Exists())
            return SwingWeapon(fighter);

        return fighter.playSpecialAnimation && levels.currentLevel.Node.TryGet(out CharactersSpecialAttackRefs? special)
            ? special.specialAttack
            : attack;
    }

    // A swing winds the arm further than the joints allow, so their limits are off while the weapon is live.
    private AttackClipSettings SwingWeapon(CharacterRefs fighter)
    {
        var attack = weapons.GetWeaponAnimationClip(fighter);
        var liveTime = attack.clip.Length * SpeedOf(fighter, attack) - WeaponRecovery;
        weapons.EnableDisableWeaponColliders(fighter, true, 0);
        weapons.EnableDisableWeaponColliders(fighter, false, liveTime);
        // Without any live time the limits are never lifted, so there is nothing to restore later.
        if (liveTime > 0)
        {
            ChangeRagdollMixerAngleLimits(fighter, false);
            AsyncCallUtil.DelayedCall(liveTime, () => ChangeRagdollMixerAngleLimits(fighter, true), lifetime);
        }
        return attack;
    }
}
