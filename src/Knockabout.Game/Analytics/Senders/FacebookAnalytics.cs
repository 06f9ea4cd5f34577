/*
 * Wraps the callback-based start of the social service in a task: InitializeAsync waits on
 * _startUp, which InitCallback completes.
 */
namespace Knockabout.Game;

/// <summary>Starts the social network's service and tells it that the game is being played.</summary>
public sealed class FacebookAnalytics(
    AnalyticsFeature analytics,
    ISocialNetwork service,
    IPublisher<FacebookInitializeStartedMessage> started,
    IPublisher<FacebookInitializeFinishedMessage> finished) : IAnalyticsService, IStart
{
    private TaskCompletionSource? _startUp;

    public void Start() => analytics.AddAnalyticsService(this);

    public async Task InitializeAsync()
    {
        started.Publish(new());
        // Must exist before InitCallback runs, which happens at once if the service is already
        // ready.
        _startUp = new TaskCompletionSource();
        if (service.IsReady)
            InitCallback();
        else
            service.Start(InitCallback);
        await _startUp.Task;
        finished.Publish(new());
    }

    private void InitCallback()
    {
        if (service.IsReady)
        {
            Log.Info("[Social] Ready");
            service.Activate();
        }
        else
        {
            Log.Error("[Social] Failed to initialise");
        }
        // Completed after a failure too, so that start-up can go on; a repeated callback does no
        // harm to a finished task.
        _startUp?.TrySetResult();
    }
}
