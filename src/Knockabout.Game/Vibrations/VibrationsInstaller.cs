namespace Knockabout.Game;

/// <summary>Registers the haptics switch, its pulses and its saved state.</summary>
public sealed class VibrationsInstaller : FeatureInstaller<VibrationsFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, VibrationsFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<VibrationsLogic>();
        builder.Logic<VibrationsSaveAndLoadDataLogic>();
    }
}
