namespace Knockabout.Game;

/// <summary>The player's graphics choices.</summary>
public sealed class SettingsViewFeature : Initable
{
    public SettingsViewSettings settings = null!;

    /// <summary>A consent window opened from the settings is on screen, and the back button must leave both alone.</summary>
    public bool blockedToClose;

    public Signal OnInit { get; } = new();
    public Signal OnShadowsActiveSet { get; } = new();
    public Signal OnIsHighQualityGraphicsSet { get; } = new();
    public Signal OnSettingsRefreshed { get; } = new();

    /// <summary>The player has pressed one of the quality buttons, as against the choice being read from the record.</summary>
    public Signal OnQualityPicked { get; } = new();

    public bool ShadowsActive
    {
        get;
        set
        {
            field = value;
            OnShadowsActiveSet?.Invoke();
        }
    }

    public bool IsHighQualityGraphics
    {
        get;
        set
        {
            field = value;
            OnIsHighQualityGraphicsSet?.Invoke();
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        OnInit?.Invoke();
    }

    public void PickQuality(bool high)
    {
        IsHighQualityGraphics = high;
        OnQualityPicked?.Invoke();
    }

    public void RefreshSettings() => OnSettingsRefreshed?.Invoke();
}
