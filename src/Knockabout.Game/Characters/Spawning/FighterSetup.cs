/*
 * Gives a newly spawned fighter its bonuses, rig references, facing, ground checker, look target,
 * identity and boost, in that order. CharactersSpawnLogic hooks Apply to the roster's spawn
 * signal, so this runs for a fighter announced there and not only for one it made itself. The
 * level may be missing; the steps that need one then fall back or are skipped. The closing call
 * announces the fighter only once its references are filled.
 */
namespace Knockabout.Game;

/// <summary>
/// What every new fighter is given, whoever has spawned it: its rig's references, a name, a flag and its boost.
/// </summary>
internal sealed class FighterSetup(CharactersFeature characters, LevelsFeature levels)
{
    private const int WeaponArmLayer = 1;

    /// <summary>
    /// Enum names cannot hold dots, so an underscore stands for one: a member A_B is stored under
    /// the key A.B.
    /// </summary>
    private static readonly Dictionary<string, ERagdollMixerBone> BonesByName =
        Enum.GetValues<ERagdollMixerBone>().ToDictionary(bone => bone.ToString().Replace('_', '.'));

    private CharactersSettings Settings => characters.settings;

    public void Apply(CharacterRefs fighter)
    {
        fighter.totalBonuses = fighter.CopyOwnBonuses();
        FindRig(fighter);
        // Replaces the rotation that the spawn point gave.
        fighter.Node.Rotation = Quaternion.Euler(0, 180, 0);
        fighter.canAttackAfterSpawn = !fighter.isPlayer;
        AddGroundChecker(fighter);
        if (levels.currentLevel.Exists())
            fighter.lookAtTarget = levels.currentLevel.startLookAtTarget;

        GiveIdentity(fighter);
        // The boost adds to the level the fighter already has: level 3 with 2 bonus levels becomes
        // 5.
        if (fighter.isPlayer && characters.playerHasBoost)
            characters.SetCharacterLevel(fighter, fighter.level + Settings.playerBoostBonusLevels);

        characters.CharacterComponentsSetUp(fighter);
    }

    private static void FindRig(CharacterRefs fighter)
    {
        fighter.mainBody = fighter.model.Require<Body>();
        fighter.animator = fighter.Node.FindBelow<Animator>()!;
        // Animator and fighter share one ClipSlots object.
        fighter.animator.Slots = fighter.animatorController = new ClipSlots();
        fighter.animator.WeighLayer(WeaponArmLayer, 0);
        fighter.ragdollAndAnimatorMixer = fighter.model.Require<RagdollBlender>();
        fighter.ragdollAndAnimatorMixer.SwitchTo(RagdollState.Default);
        fighter.skinnedMeshRenderer = fighter.model.FindBelow<MeshView>();
        fighter.allRenderers = fighter.Node.FindAllBelow<Visual>(includeInactive: true);
        foreach (var bone in fighter.ragdollAndAnimatorMixer.Bones)
        {
            // Bones without a matching enum member are left out of the lookup.
            if (BonesByName.TryGetValue(bone.Name, out var key))
                fighter.ragdollMixerBones[key] = bone;
        }
    }

    private void AddGroundChecker(CharacterRefs fighter)
    {
        var level = levels.currentLevel;
        // Without a level the setting alone decides.
        if (!Settings.groundCheckLogicEnabled || (level.Exists() && level.Node.Has<GroundCheckerAtLevelDisabler>()))
            return;

        fighter.groundChecker = fighter.model.Add(new GroundChecker
        {
            offset = Settings.groundCheckerOffset,
            checkDistance = Settings.groundCheckerCheckDistance,
            checkRaius = Settings.groundCheckerCheckRaius,
            groundLayer = levels.settings.groundLayers,
        });
    }

    private void GiveIdentity(CharacterRefs fighter)
    {
        if (fighter.isPlayer)
        {
            fighter.name = characters.playerName;
            fighter.countryCode = characters.playerCountryCode;
        }
        else
        {
            fighter.countryCode = Settings.DrawCountry();
            fighter.name = characters.DrawRivalName();
        }

        fighter.countryFlag = characters.GetCountryFlag(fighter.countryCode);
    }
}
