namespace Knockabout.Game;

/// <summary>Activates the analytics service in a scene that is opened without the loader.</summary>
public sealed class AppMetricaActivator : Component
{
    [Inject] private readonly IEventAnalytics _service = null!;
    [Inject] private readonly AnalyticsSettings _settings = null!;
    [Inject] private readonly SaveAndLoadDataFeature _save = null!;

    protected override void OnWake() => _service.Activate(AppMetricaAnalytics.SetupFor(_settings, _save.data, userId: null));
}
