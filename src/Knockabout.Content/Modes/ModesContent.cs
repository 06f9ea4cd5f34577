/*
 * Mounts the fight modes' features and HUDs, and supplies the rules that arenas are given. The two
 * mount methods work on the game's root node, while RuledBy and StaminaDuel write a rule, a lineup
 * and switches into an arena's level. RoundsRule prepares the settings for the rounds mode,
 * including its screen and its two special fighters.
 */
namespace Knockabout.Content;

/// <summary>Puts the fight modes into the game scene, and gives arenas their rules.</summary>
internal static class ModesContent
{
    /// <summary>
    /// The dial has 24 ticks, 15 degrees apart. Every sixth starts at 0.86 instead of 0.94, which
    /// gives four long ones.
    /// </summary>
    private static readonly Mesh Screen = new(m => m.Turn(x: -90).Group(() => m
        .Disc(1, Paint.Gradient(0x0E1650, 0x2146B8).SeeThrough(0.95f, 0.84f), segments: 48)
        .Repeat(2, i => m.Disc(0.41f + i * 0.3f, Paint.Of(0x5FE8FF).SeeThrough(0.16f), 0.4f + i * 0.3f, 48))
        .Around(24, i => m.Disc(1, Paint.Of(0x5FE8FF).SeeThrough(0.7f), i % 6 == 0 ? 0.86f : 0.94f, 1, -0.6f, 0.6f))
        .Disc(1.07f, 0x1D1A45, 1, 48)
        .Disc(1.04f, 0xE6FBFF, 1, 48)));

    /// <summary>
    /// Built once with the class, so each rule from RoundsRule refers to the same two fighters; a
    /// change to one shows in all of them.
    /// </summary>
    private static readonly CharacterRefs Caveman = Special("bone_chief", BouncerLooks.BoneChief());
    private static readonly CharacterRefs Guard = Special("night_guard", BouncerLooks.NightGuard());

    public static void MountStaminaDuels(this Node root)
    {
        root.Mount(new DuelDamageFeature(SettingsStore.Load<DuelDamageConfig>()), new DuelDamageInstaller());
        StaminaHud.Build(root.AddPanelView(EnumView.StaminaBar, PanelMotion.FromTop));
    }

    public static void MountFightModes(this Node root)
    {
        root.Mount(new OutlineFeature(), new OutlineInstaller());
        root.Mount(new SumoCharacterSpawnLogic());
        RingHud.Build(root.AddPanelView(EnumView.SuperPunch, PanelMotion.FromTop));
        root.AddDynamicView(EnumView.MortalCombat, RoundsHud.Build);
    }

    public static RoundsKnockoutBehaviour RoundsRule()
    {
        var settings = SettingsStore.Load<RoundsGameSettings>();
        // The screen and fighters are built in code, so they are put into the loaded settings
        // before the behaviour receives them. Each call makes a new screen node.
        settings.stencilMask = new Node("X-ray screen")
            .Add(new MeshView { Mesh = Screen, Material = new(Shading.Film), FacesCamera = true, CastsShadow = false }).Node;
        (settings.specialEnemyPrefabA, settings.specialEnemyPrefabB) = (Caveman, Guard);
        return new RoundsKnockoutBehaviour { settings = settings };
    }

    extension(ArenaBuilder arena)
    {
        /// <summary>The rule alone decides the fight, so there are no super attacks to go round it.</summary>
        public ArenaBuilder RuledBy(BaseKnockoutBehaviour rule, CharacterSelectionStrategyAsset? lineup = null)
        {
            var level = arena.Level;
            (level.knockoutBehaviour, level.charactersSelectionStrategy) = (rule, lineup);
            level.disableEnemySuperAttack = level.disablePlayerSuperAttack = level.activateAIWithoutDelay = true;
            return arena;
        }

        /// <summary>The two start close, so that a run-up does not hand the player the first blow.</summary>
        public ArenaBuilder StaminaDuel(TypeAnimationAttackRules attacks, CharacterSelectionStrategyAsset lineup, Vector3 mark)
        {
            arena.Level.ruleAttack = attacks;
            // The starts mirror each other through the arena's origin: a mark of (0, 0, 2) puts
            // them at -2 and 2, so 4 apart. A zero mark would put both on one spot, and a height
            // in the mark would be negated too.
            return arena.RuledBy(new DuelKnockoutBehaviour(), lineup).Spawns(-mark, mark);
        }
    }

    private static CharacterRefs Special(string id, Figure look)
    {
        var fighter = FighterTemplate.Build(id, look);
        fighter.rare = EObjectRare.Legendary;
        fighter.bonusesOfCharacter = [new(EnumBonusType.MovementSpeed, 6), new(EnumBonusType.AttackSpeed, 6)];
        return fighter;
    }
}
