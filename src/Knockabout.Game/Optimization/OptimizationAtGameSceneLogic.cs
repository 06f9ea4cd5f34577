namespace Knockabout.Game;

/// <summary>Applies the player's choice of quality, and on a reduced device remembers what they have taken back.</summary>
public sealed class OptimizationAtGameSceneLogic(
    OptimizationFeature optimization, SettingsViewFeature settingsView, SaveAndLoadDataFeature saveAndLoad) : IStart, IDisposable
{
    public void Start()
    {
        if (optimization.forcedOptimizated && !saveAndLoad.data.isHightQualitySelectedAfterAutoOptimization)
            GraphicsQuality.Current.PostProcessing = false;
        settingsView.OnIsHighQualityGraphicsSet.Add(ApplyQuality);
        settingsView.OnShadowsActiveSet.Add(RememberShadows);
        settingsView.OnQualityPicked.Add(optimization.QualityPicked);
    }

    public void Dispose()
    {
        settingsView.OnIsHighQualityGraphicsSet.Remove(ApplyQuality);
        settingsView.OnShadowsActiveSet.Remove(RememberShadows);
        settingsView.OnQualityPicked.Remove(optimization.QualityPicked);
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
