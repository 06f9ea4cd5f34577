namespace Knockabout.Game;

/// <summary>Registers the audio service and its saved volumes.</summary>
public sealed class AudioInstaller : FeatureInstaller<AudioFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, AudioFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<AudioSaveAndLoadDataLogic>();
    }
}
