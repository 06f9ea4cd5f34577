namespace Knockabout.Game;

/// <summary>Applies the player's choice of quality, and on a reduced device remembers what they have taken back.</summary>
public sealed class OptimizationAtGameSceneLogic(
    OptimizationFeature optimization, SettingsViewFeature settingsView, SaveAndLoadDataFeature saveAndLoad) : Logic, IStart
{
    public void Start()
    {
        if (optimization.forcedOptimizated && !saveAndLoad.data.isHightQualitySelectedAfterAutoOptimization)
            GraphicsQuality.Current.PostProcessing = false;
        Listen(settingsView.OnIsHighQualityGraphicsSet, ApplyQuality);
        Listen(settingsView.OnShadowsActiveSet, RememberShadows);
        Listen(settingsView.OnQualityPicked, optimization.QualityPicked);
    }

    // Multisampling is the dearest thing that a machine can give up and still draw every pixel.
    private void ApplyQuality()
    {
        var high = settingsView.IsHighQualityGraphics;
        GraphicsQuality.Current.AntiAliasing = high;
        if (!optimization.forcedOptimizated)
            return;

        saveAndLoad.data.isHightQualitySelectedAfterAutoOptimization = high;
        if (high)
        {
            optimization.ResetRenderScale();
            optimization.ResetResolution();
        }
        else
        {
            optimization.DownscaleRenderScale();
            optimization.DownscaleResolution();
        }

        GraphicsQuality.Current.PostProcessing = high;
        saveAndLoad.SaveData();
    }

    private void RememberShadows()
    {
        if (!optimization.forcedOptimizated)
            return;

        saveAndLoad.data.isShadowsActiveAfterAutoOptimization = settingsView.ShadowsActive;
        saveAndLoad.SaveData();
    }
}
