/*
 * Spawns the flashes, blood splashes and glows that go with blows, driven by the events that Start
 * subscribes to. Knock-outs, deaths and shattered props go through Flash, which plants a
 * short-lived effect in the world, while weapon blows go through ShowOnArena, which hangs theirs
 * under the current level. Glows are fastened to a fighter's glove and leg points and move with
 * them. The fatality glows are kept in the fighter's own fatalityFX list, which the dressing and
 * undressing handlers share.
 */
namespace Knockabout.Game;

/// <summary>Shows what blows look like. It changes no rule's state.</summary>
public sealed class BattleEffectsLogic(
    CharactersFeature characters, DestructionObjectFeature destruction, CharactersWeaponsFeature weapons, LevelsFeature levels)
    : Logic, IStart
{
    private const float EffectLifetime = 2;
    private const float GlowScale = 0.2f;
    private const float FlashBehindBlow = 0.3f;

    private CharactersSettings Settings => characters.settings;

    public void Start()
    {
        Listen(characters.OnCharacterStateSet, TryShowHitEffectForCharacters);
        Listen(characters.OnCharacterDressedSuperPunchEffect, DressSuperPunchEffect);
        Listen(characters.OnCharacterCanFatalityAttack, DressUpFatalityEffect);
        Listen(characters.OnCharacterRemoveFatalityAttack, UndressFatalityEffect);
        Listen(destruction.OnShatterObject, TryShowHitEffectForDestructionObjects);
        Listen(weapons.OnCharacterAttackingWithWeaponAtPoint, ShowAttackWithWeaponVFX);
        Listen(weapons.OnCharacterKillWithWeaponAtPoint, ShowKillWithWeaponVFX);
    }

    // The flash of a blow bursts a little beyond the fist as the camera sees it, so that the fist and the face it lands on
    // stand in front of it and its rays show round them.
    private static Vector3 BehindBlow(Vector3 point) => Camera.Main is { } camera
        ? point + (point - camera.Node.Position).Normalized * FlashBehindBlow
        : point;

    /// <summary>
    /// The spawned copy has no parent, so it stays where the blow landed while the fighters move
    /// on. Destroy gets the lifetime as a delay, so no caller has to keep the node.
    /// </summary>
    private static void Flash(Node template, Vector3 position, Quaternion rotation) =>
        template.Spawn(position, rotation).Destroy(EffectLifetime);

    /// <summary>
    /// The glow becomes a child of the point. Its local position and scale are overwritten, so
    /// whatever offset or size the template carries is lost. The caller gets the node back in case
    /// it must remove it later.
    /// </summary>
    private static Node Fasten(Node template, Node point)
    {
        var glow = template.Spawn(point);
        glow.LocalPosition = Vector3.Zero;
        glow.LocalScale = new Vector3(GlowScale);
        return glow;
    }

    /// <summary>
    /// Clearing after the loop keeps destroyed nodes out of the list, so a second call finds
    /// nothing to do.
    /// </summary>
    private static void UndressFatalityEffect(CharacterRefs fighter)
    {
        foreach (var glow in fighter.fatalityFX)
            glow.Destroy();
        fighter.fatalityFX.Clear();
    }

    // A fist is where its splash starts, so that splash flies away from the fist's owner.
    private static Vector3? SourceOfBlow(CharacterRefs victim) => victim.damageSource switch
    {
        EnumDamageSourceType.Character => victim.lastAttackedByCharacter?.chestRagdollPart.Node.Position,
        EnumDamageSourceType.LevelObject => victim.lastAttackedByLevelObject?.Node.Position,
        EnumDamageSourceType.Turret => victim.lastAttackedByTurret?.Node.Position,
        _ => Vector3.Zero,
    };

    private void TryShowHitEffectForCharacters(CharacterRefs victim)
    {
        // The event comes for other states too, and only a knock-out or a death passes here. Falls
        // are left out, as is a victim with no struck part on record.
        if (!victim.IsDown || victim.isFalling || victim.lastDamagedRagdollPart is not { } part)
            return;

        // lastAttackedByCharacter can still name somebody from an earlier blow when a prop does
        // the damage, so it counts only if the damage source is a character.
        var attacker = victim.damageSource == EnumDamageSourceType.Character ? victim.lastAttackedByCharacter : null;
        // The attacker's striking part marks the spot; without an attacker, or without such a
        // part, the victim's struck part does.
        var position = (attacker?.lastAttackingRagdollPart ?? part).Node.Position;
        Flash(HitEffectFor(victim, attacker), BehindBlow(position), Quaternion.Identity);
        // Blood is for head blows only and uses the unshifted point. With the source at (0, 1, 0)
        // and the blow at (0, 1, 2), it looks along (0, 0, 2), away from the source. A source that
        // is null falls back to the blow's own point, which gives a zero direction.
        if (part.type == EnumBodyPart.Head)
            Flash(Settings.bloodEffectTemplate, position, Quaternion.LookAlong(position - (SourceOfBlow(victim) ?? position)));
    }

    /// <summary>
    /// The order of the arms decides. A struck player gets the player's effect whoever hit it, and
    /// a rival's blow is settled before any attacker state is looked at, so the two state arms are
    /// for the player's blows. A null attacker, as with a prop, matches no property pattern and
    /// falls to the last arm.
    /// </summary>
    private Node HitEffectFor(CharacterRefs victim, CharacterRefs? attacker) => attacker switch
    {
        _ when victim.isPlayer => Settings.hitPlayerEffectTemplate,
        { isPlayer: false } => Settings.hitEnemyByEnemyEffectTemplate,
        { state: EnumCharacterState.SuperAttack } => Settings.superAttackHitTemplate,
        { state: EnumCharacterState.Attacking } => Settings.hitEnemyByPlayerEffectTemplate,
        _ => Settings.hitPlayerEffectTemplate,
    };

    private void TryShowHitEffectForDestructionObjects(DestructionObjectShatterData blow)
    {
        // Objects with animated parts get no flash, nor does one that no character is recorded as
        // breaking.
        if (blow.destructionObject.animatedParts || blow.character is not { } fighter)
            return;

        var template = fighter.isPlayer ? Settings.hitEnemyByPlayerEffectTemplate : Settings.hitEnemyByEnemyEffectTemplate;
        Flash(template, blow.shatterPoint, Quaternion.Identity);
    }

    private void DressSuperPunchEffect(CharacterRefs attacker)
    {
        Fasten(Settings.superPunchEffectTemplate, attacker.leftGlovePoint);
        Fasten(Settings.superPunchEffectTemplate, attacker.rightGlovePoint);
    }

    private void DressUpFatalityEffect(CharacterRefs attacker)
    {
        // Old glows go first, so a repeated event cannot stack a second set on the same four
        // points or lose track of the first.
        UndressFatalityEffect(attacker);
        Node[] points = [attacker.leftGlovePoint, attacker.rightGlovePoint, attacker.leftLegPoint, attacker.rightLegPoint];
        foreach (var point in points)
            attacker.fatalityFX.Add(Fasten(Settings.fatalityEffectTemplate, point));
    }

    /// <summary>
    /// The default effect serves both a holder without a weapon and a weapon without an effect of
    /// its own.
    /// </summary>
    private void ShowAttackWithWeaponVFX(CharacterRefs holder, Vector3 point) =>
        ShowOnArena(holder.weapon?.attackVFX ?? weapons.settings.defaultAttackWithWeaponVFX, point);

    private void ShowKillWithWeaponVFX(CharacterRefs attacker, CharacterRefs killed, Vector3 point) =>
        ShowOnArena(weapons.settings.killCharacterWithSuperAttackedWeaponVFX, point);

    /// <summary>
    /// Being a child of the level's node ties the effect to that level, and no lifetime is set here
    /// as Flash does. With no level standing, nothing is shown.
    /// </summary>
    private void ShowOnArena(Node template, Vector3 point)
    {
        if (levels.currentLevel.Exists())
            template.Spawn(point, Quaternion.Identity, levels.currentLevel.Node);
    }
}
