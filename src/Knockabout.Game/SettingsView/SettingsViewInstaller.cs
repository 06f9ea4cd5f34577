namespace Knockabout.Game;

/// <summary>Registers the graphics choices and the logic of the settings button.</summary>
public sealed class SettingsViewInstaller : FeatureInstaller<SettingsViewFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, SettingsViewFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<OpenSettingsBtnViewShowLogic>();
        builder.Logic<SettingsViewSaveAndLoadDataLogic>();
        builder.Logic<ShadowsSettingsLogic>();
    }
}
