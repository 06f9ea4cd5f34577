namespace Knockabout.Game;

/// <summary>Lowers the graphics on a device with little memory, except for what the player has taken back.</summary>
public sealed class OptimizationFeature : Component
{
    public const string DebugPreferenceKey = "debugOptimization";

    /// <summary>Set once the player has picked a quality in the settings: from then on the drawing is as they picked.</summary>
    public const string QualityPickedPreferenceKey = "graphicsQualityPicked";

    /// <summary>The step the frames last lowered the drawing to, for the next run to start from.</summary>
    public const string QualityStepPreferenceKey = "graphicsQualityStep";

    public bool logicEnabled = true;
    public OptimizationSettings settings = null!;

    /// <summary>Acts as a device with little memory.</summary>
    public bool debugRAM;
    public Vector2 defaultResolution;

    /// <summary>The reduction was applied in this run.</summary>
    public bool forcedOptimizated;
    public int deviceMaxRAM;
    public string deviceModel = "";

    private SaveAndLoadDataFeature _saveAndLoadData = null!;
    private IPreferences _preferences = null!;
    private IDevice _device = null!;

    private static GraphicsQuality Quality => GraphicsQuality.Current;

    [Inject]
    public void Construct(SaveAndLoadDataFeature saveAndLoadData, IPreferences preferences, IDevice device)
    {
        _saveAndLoadData = saveAndLoadData;
        _preferences = preferences;
        _device = device;
    }

    public void ReadDeviceInfo()
    {
        deviceMaxRAM = _device.MemoryMb;
        deviceModel = _device.Model;
        defaultResolution = Screen.Size;
    }

    public void TryForceOptimize()
    {
        if (debugRAM)
            deviceMaxRAM = settings.androidMinRamForForceOptimization;
        if (deviceMaxRAM > settings.androidMinRamForForceOptimization)
            return;

        forcedOptimizated = true;
        var record = _saveAndLoadData.data;
        if (!record.isShadowsActiveAfterAutoOptimization)
        {
            record.isShadowsActive = false;
            Log.Info("<color=red>'AO' Disable shadows </color>");
        }

        if (record.isHightQualitySelectedAfterAutoOptimization)
            return;

        record.isHighQuality = false;
        DownscaleRenderScale();
        DownscaleResolution();
    }

    public void DownscaleRenderScale()
    {
        Quality.RenderScale = settings.minRendererScale;
        Log.Info($"<color=red>'AO' Downscale render scale to : {Quality.RenderScale} </color>");
    }

    /// <summary>Shrinks what the scene is drawn into. The window keeps its size.</summary>
    public void DownscaleResolution()
    {
        Quality.ResolutionScale = 1 / settings.screenResolutionDivider;
        var reduced = Vector2.Truncate(defaultResolution / settings.screenResolutionDivider);
        Log.Info($"<color=red>'AO' Force optimizated screen resolution from : {defaultResolution} to {reduced} </color>");
    }

    public void ResetRenderScale()
    {
        Quality.RenderScale = 1;
        Log.Info($"<color=red>'AO' Reset render scale to : {Quality.RenderScale} </color>");
    }

    public void ResetResolution()
    {
        Quality.ResolutionScale = 1;
        Log.Info($"<color=red>'AO' Reset resolution to : {defaultResolution} </color>");
    }

    protected override void OnStart()
    {
        if (!logicEnabled)
            return;

        debugRAM |= _preferences.ReadInt(DebugPreferenceKey) > 0;
        GovernFrames();
        StartRoutine(JudgeDevice());
    }

    /// <summary>Lets the drawing follow the frames, unless the player has picked a quality.</summary>
    private void GovernFrames()
    {
        Quality.SceneScaleSteps = settings.sceneScaleSteps;
        Quality.Governor.Tuning = new QualityGovernorTuning
        {
            JudgeSeconds = settings.judgeSeconds,
            BehindShare = settings.behindShare,
            RoomShare = settings.roomShare,
            RaiseAfterSeconds = settings.raiseAfterSeconds,
        };
        Quality.Governor.Enabled = _preferences.ReadInt(QualityPickedPreferenceKey) == 0;
        if (settings.heldQualityStep >= 0)
            Quality.Governor.Hold(settings.heldQualityStep);

        // Without this a slow machine would start every run at the full drawing, and each first fight would stutter
        // until the frames had lowered it again.
        Quality.Governor.Resume(_preferences.ReadInt(QualityStepPreferenceKey));
        ListenWhileAlive(Quality.Governor.Stepped, (step, _) =>
        {
            if (Quality.Governor.Enabled)
                _preferences.Write(QualityStepPreferenceKey, step);
        });
    }

    /// <summary>The player's pick of a quality wins over the frames, in this run and the next.</summary>
    public void QualityPicked()
    {
        _preferences.Write(QualityPickedPreferenceKey, 1);
        Quality.Governor.Enabled = false;
    }

    // The reduction is written into the saved record, so that has to be loaded first.
    private IEnumerator<Wait> JudgeDevice()
    {
        do
            yield return Wait.EndOfFrame();
        while (!_saveAndLoadData.isInited);

        ReadDeviceInfo();
        TryForceOptimize();
    }
}
