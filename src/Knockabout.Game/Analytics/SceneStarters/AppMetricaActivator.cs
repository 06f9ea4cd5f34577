namespace Knockabout.Game;

/// <summary>Activates the analytics service in a scene that is opened without the loader.</summary>
public sealed class AppMetricaActivator : Component
{
    private Action _activate = null!;

    [Inject]
    public void Construct(IEventAnalytics service, AnalyticsSettings settings, SaveAndLoadDataFeature save) =>
        _activate = () => service.Activate(AppMetricaAnalytics.SetupFor(settings, save.data, userId: null));

    protected override void OnWake() => _activate();
}
