/*
 * Puts combat content in place through two separate entry points. Furnish completes the settings
 * of the CharactersFeature it is given, then builds the controls, label template, tuning panel and
 * windows, storing several of them back on that feature. MountWeapons loads the weapon settings,
 * adds clips and effects to them and mounts the weapons feature.
 */
namespace Knockabout.Content;

/// <summary>Gives the fighters what they fight with: attacks, effects, controls, weapons and the knock-out rules.</summary>
internal static class CombatScene
{
    public static void Furnish(Node root, CharactersFeature characters)
    {
        AttackRules.Fill(characters.settings);
        CombatEffects.Fill(characters.settings);
        FightControls.Build(root, characters);
        characters.levelViewsParent = root.AddChild("Level labels");
        characters.levelViewTemplate = LevelLabel.Build();
        characters.changeAnimationsAtRuntimeView = AttackTuningPanel.Build(root, characters.settings);
        HelmCounter(root.AddPanelView(EnumView.HelmDurability, PanelMotion.FromTop));
        ReviveWindow.Build(root.AddView(EnumView.Revive));
        BoostButton.Build(
            root.AddPanelView(EnumView.BoostButton, PanelMotion.FromRight), characters.settings.playerBoostBonusLevels);
    }

    public static void MountWeapons(this Node root)
    {
        var settings = SettingsStore.Load<CharactersWeaponsSettings>();
        // The clips and effects are set on the loaded settings before the feature is created and
        // mounted, so its installer starts with them in place.
        settings.oneHandWeaponAttackClip = Attacks.OneHandSwing();
        settings.twoHandWeaponAttackClip = Attacks.TwoHandSwing();
        settings.oneHandWeaponSuperAttackClip = Attacks.WeaponSuper();
        settings.defaultAttackWithWeaponVFX = CombatEffects.WeaponHit;
        settings.killCharacterWithSuperAttackedWeaponVFX = CombatEffects.WeaponKill;
        var hub = root.Mount(new CharactersWeaponsFeature { settings = settings }, new CharactersWeaponsInstaller()).Node;
        hub.Add<CustomWeaponDurabilityAtLevelLogic>();
        hub.Add<WeaponSpawnLogic>();
        hub.Add<WeaponSpheresSpawnLogic>();
        hub.Add<AICharactersAtMedievalLevelLogic>();
    }

    private static void HelmCounter(Panel panel)
    {
        panel.AddCounter("Helm", Drawings.Helm, out var amount, width: 96).Dock(Anchor.TopLeft, 40, 28);
        // The inner Add runs first, so the logic gets refs that already hold the panel and the
        // label.
        panel.Node.Add(
            new HelmDurabilityViewLogic { refs = panel.Node.Add(new HelmDurabilityViewRefs { View = panel, text = amount }) });
    }
}
