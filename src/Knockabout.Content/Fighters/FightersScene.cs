/*
 * Wires the fighters into a scene: it fills the settings from the Roster, Uniforms and Wardrobe
 * lists, then mounts features with their installers under a root node. MountFighters builds the
 * main feature around LoadSettings and passes that same feature on to CombatScene.
 * MountFighterAppearance mounts the features for swapped heads, cloth decals, skin colours and
 * skeletons. Settings objects come from SettingsStore and are changed in place.
 */
namespace Knockabout.Content;

/// <summary>Mounts the fighters' features, and hands their settings the templates and pictures.</summary>
internal static class FightersScene
{
    public static void MountFighters(this Node root)
    {
        var characters = new CharactersFeature
        {
            settings = LoadSettings(),
            charactersParent = root.AddChild("Fighters"),
            countyAndNameViewsParent = root.AddChild("Name labels"),
            playerFreeLookTarget = root.AddChild("Free look target"),
            countryAndNameViewTemplate = NameLabel.Build(),
            randomCoefficientsForAngle = new(1, 6),
            startDifferentAngleAIWhenNotAction = 34,
            radiusMoveAIWhenNotAction = 2,
            minPercentForRandomRadius = -0.15f,
            maxPercentForRandomRadius = 0.25f,
        };
        root.Mount(characters, new CharactersInstaller()).Node.Add<CharactersPumpkinHeadLogic>();
        CombatScene.Furnish(root, characters);
        root.Mount(new CharactersBaseRagdollFeature(), new CharactersBaseRagdollInstaller());
    }

    /// <summary>
    /// Takes CharactersSettings straight from the store and not through LoadSettings, so it fills
    /// in nothing itself. The skin colour feature gets both the whole settings and the skin colour
    /// part of them.
    /// </summary>
    public static void MountFighterAppearance(this Node root)
    {
        var settings = SettingsStore.Load<CharactersSettings>();
        root.Mount(new ChangingCharactersHeadOnBodyFeature(), new ChangingCharactersHeadOnBodyInstaller());
        root.Mount(new CharactersClothDecalsFeature(), new CharactersClothDecalsInstaller());
        root.Mount(
            new CharactersSkinColorChangingFeature { settings = settings.charactersSkinColors, charactersSettings = settings },
            new CharactersSkinColorChangingInstaller());
        root.Mount(
            new CharactersSkeletonsFeature { settings = new() { skeletonXRayTemplate = Skeleton.Template } },
            new CharactersSkeletonsInstaller());
    }

    /// <summary>
    /// Overwrites the loaded lists on each call, so what the content lists hold wins over what the
    /// store had for these members. A missing opponents.tsv makes it throw.
    /// </summary>
    public static CharactersSettings LoadSettings()
    {
        var settings = SettingsStore.Load<CharactersSettings>();
        settings.characters = [.. Roster.All];
        // The first fighter in the roster is the default, so reordering the roster changes it, and
        // an empty roster throws here.
        settings.defaultCharacter = Roster.All[0];
        settings.defaultCharactersSpawnStrategy = Lineups.FreeForAll;
        settings.charactersBodies = [.. Uniforms.All];
        settings.sumoCharacter = Uniforms.Wrestler;
        settings.charactersSkinColors = SettingsStore.Load<CharactersSkinColorsSettings>();
        settings.charactersSkinColors.charactersSkinsColors = new(Roster.SkinColors);
        settings.opponentNamesAndCountriesTextAsset = File.ReadAllText(ContentFiles.PathOf("names", "opponents.tsv"));
        settings.flagsSprites = Flags();
        // The atlas follows roster order. FighterTemplate.Build sets the sprite, and the "!" only
        // silences the compiler: it checks nothing at run time.
        settings.charactersPreviewSpriteAtlas = [.. Roster.All.Select(fighter => fighter.sprite!)];
        settings.transparentMaterial = new(Shading.Faded) { Alpha = 0.35f };
        settings.lowFrictionPhysMat = new(Friction: 0.3f);
        settings.superLowFrictionPhysMat = new(Friction: 0.02f);
        settings.fanAnimatorController = FighterGraphs.Fan;
        settings.sittingOnChairAnimatorController = FighterGraphs.SeatedFan;
        AddClothes(settings);
        return settings;
    }

    private static void AddClothes(CharactersSettings settings)
    {
        settings.clothes = [.. Wardrobe.All];
        settings.clothesPreviewSpriteAtlas = [.. Wardrobe.All.Select(cloth => cloth.icon!)];
        // The events object is not returned or passed on, so these three items reach other code
        // only through the object that the store handed out.
        var events = SettingsStore.Load<EventsSettings>();
        events.pumpkinHead = Wardrobe.PumpkinHead;
        events.witchHelm = Wardrobe.WitchHelm;
        events.startXmasGift = Wardrobe.SantaHat;
    }

    /// <summary>
    /// The file system promises no order, so the codes are sorted by ordinal value to give the same
    /// list on every machine and in every culture. A file "ab.svg" becomes a Flag named "ab". A
    /// missing folder throws.
    /// </summary>
    private static List<Picture> Flags() =>
    [
        .. Directory.EnumerateFiles(ContentFiles.PathOf("flags"), "*.svg")
            .Select(path => Path.GetFileNameWithoutExtension(path))
            .Order(StringComparer.Ordinal)
            .Select(code => new Flag(code) { Name = code }),
    ];
}
