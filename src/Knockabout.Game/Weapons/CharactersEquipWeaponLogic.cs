/*
 * Carries a weapon from contact to hand and out again, by way of the signals of
 * CharactersWeaponsFeature. A sensed contact with a free weapon becomes a request to the hub,
 * which drops it if the fighter is armed; otherwise the request comes back to EquipWeapon, which
 * attaches the weapon and announces it. The hub's unequipped signal leads to UnequipWeapon, which
 * clears the fighter's state and has the weapon destroyed, thrown out first if it is set to be.
 */
namespace Knockabout.Game;

/// <summary>Puts a weapon into the right hand of whoever touches it, and takes it out again when it breaks.</summary>
public sealed class CharactersEquipWeaponLogic(
    CharactersFeature characters, CharactersWeaponsFeature weapons, LevelsFeature levels)
    : Logic, IStart, IDisposable
{
    private const int HandLayer = 1;

    private static readonly AnimationParameter TwoHanded = "TwoHanded";

    private PartSensors _sensors = null!;

    private CharactersWeaponsSettings Settings => weapons.settings;

    public void Start()
    {
        _sensors = new(EquipWeaponOnContact);
        Listen(characters.OnCharacterActivated, EnableHandLayer);
        Listen(characters.OnAllCharactersSet, RegisterCharacterCollision);
        Listen(characters.OnCharacterDressedClothes, IgnoreCharacterClothCollision);
        Listen(weapons.OnCharacterUnequippedWeapon, UnequipWeapon);
        Listen(weapons.OnCharacterWantToEquipWeapon, EquipWeapon);
        // The sensors belong to one level's fighters: they are cleared before the next level and
        // set up again once its characters are there.
        Listen(levels.OnBeforeLevelSet, _sensors.Clear);
    }

    public void Dispose()
    {
        _sensors.Clear();
    }

    private static void EnableHandLayer(CharacterRefs fighter)
    {
        // Activation also comes here, and the fighter may be unarmed then.
        if (!fighter.weapon.Exists())
            return;

        fighter.animator.Set(TwoHanded, fighter.weapon.twoHand);
        fighter.animator.WeighLayer(HandLayer, 1);
    }

    // The event names the cloth's template, so the worn copy is looked for on the fighter.
    private static void IgnoreCharacterClothCollision(CharacterRefs fighter, ClothRefs? cloth) => PassThroughHolder(fighter);

    /// <summary>Bones, helm, gloves and main body: a swing must not catch on any of them.</summary>
    private static void PassThroughHolder(CharacterRefs fighter)
    {
        if (!fighter.weapon.Exists())
            return;

        var own = fighter.Node.FindAllBelow<Collider>(includeInactive: true);
        // The weapon hangs below the hand, so the search finds its colliders too; they are taken
        // out so that only the fighter's own remain.
        own.RemoveAll(fighter.weapon.colliders.Contains);
        foreach (var blade in fighter.weapon.colliders)
            blade.IgnoreAll(own);
    }

    private static void ShowRightGlove(CharacterRefs fighter, bool shown) =>
        fighter.FindCloth(EnumClothType.Gloves)?.gloves?.rightGlove.Active = shown;

    private void RegisterCharacterCollision() => _sensors.ListenTo(characters.allCharacters);

    private void EquipWeaponOnContact(Contact contact, RagdollPartRefs part, CharacterRefs fighter)
    {
        // The collider may sit deep inside the weapon, so its WeaponRefs is looked for upwards.
        // One that isn't free is left alone.
        if (contact.Collider.Node.FindAbove<WeaponRefs>() is { IsFree: true } weapon)
            weapons.CallCharacterWantToEquipWeapon(fighter, weapon);
    }

    private void EquipWeapon(CharacterRefs fighter, WeaponRefs weapon)
    {
        // Tested before anything is changed, so a fighter without a right hand leaves both itself
        // and the weapon as they were.
        if (Array.Find(fighter.ragdollParts, part => part.type == EnumBodyPart.HandRight) is not { } hand)
        {
            Log.Error($"{fighter.id} cannot equip weapon {weapon.Node.Name}, no right hand");
            return;
        }

        ShowRightGlove(fighter, false);
        // Set before EnableHandLayer and PassThroughHolder, which both read the weapon from the
        // fighter and return early without it.
        fighter.weapon = weapon;
        fighter.holdingWeaponRagdollParts.Add(hand);
        weapon.owner = fighter;
        weapon.body.IsKinematic = true;

        // The rules deal its blows. Two unstoppable weapons that shoved each other's arms would tear both fighters apart.
        weapon.body.OnlyGrazes = true;
        // The parent comes first because the pose that follows is local to the hand.
        weapon.Node.SetParent(hand.Node);
        weapon.Node.SetLocalPose(weapon.position, Quaternion.Euler(weapon.defaultRotation));
        EnableHandLayer(fighter);
        PassThroughHolder(fighter);

        // In the hand it is part of the fighter, and no longer ground to stand on.
        weapons.ChangeWeaponLayer(weapon, characters.settings.ragdollLayer);
        // The weapon starts with its colliders off; the hub's EnableDisableWeaponColliders can
        // switch them later.
        weapon.SwitchColliders(false);
        // Announced last, so listeners find the weapon fully in place;
        // CustomWeaponDurabilityAtLevelLogic writes its durability then.
        weapons.CallCharacterEquippedWeapon(fighter);
    }

    private void UnequipWeapon(CharacterRefs fighter)
    {
        if (fighter.weapon is not { } weapon)
            return;

        weapons.ChangeWeaponLayer(weapon, Settings.weaponLayer);
        fighter.animator.WeighLayer(HandLayer, 0);
        fighter.holdingWeaponRagdollParts.Clear();
        // Cleared before DestroyWeapon, whose listeners therefore find the fighter already
        // unarmed.
        fighter.weapon = null;
        if (weapon.throwOutOnBreak)
            ThrowOutWeapon(weapon, fighter);
        // A thrown weapon stays for the set delay so its flight and colour change can be seen;
        // with a delay of 0 the hub destroys it without waiting.
        weapons.DestroyWeapon(weapon, weapon.throwOutOnBreak ? Settings.weaponDelayToDestroyAfterUnequip : 0);
        ShowRightGlove(fighter, true);
    }

    private void ThrowOutWeapon(WeaponRefs weapon, CharacterRefs fighter)
    {
        // Moved under the level, or it would go on following the hand.
        weapon.Node.SetParent(levels.currentLevel.Node);
        // Must come before the impulse, since a kinematic body doesn't respond to forces.
        weapon.body.IsKinematic = weapon.body.OnlyGrazes = false;
        // Pushes away from the fighter's model; normalizing makes the strength independent of how
        // far off the weapon is.
        weapon.body.AddImpulse((weapon.Node.Position - fighter.model.Position).Normalized * Settings.weaponImpulseOnUnequip);

        weapon.meshRenderer.OwnMaterial.Shading = Settings.weaponTransparencyShader;
        weapon.meshRenderer
            .TweenColor(Settings.weaponColorAfterUnequipByDurability, Settings.weaponChangingColorTimeAfterUnequip)
            .After(Settings.weaponChangingColorDelayAfterUnequip);
    }
}
