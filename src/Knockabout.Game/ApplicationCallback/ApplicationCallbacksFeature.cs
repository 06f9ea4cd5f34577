namespace Knockabout.Game;

/// <summary>Passes the host's pause, focus and quit notifications on as messages.</summary>
public sealed class ApplicationCallbacksFeature : Component
{
    private IPublisher<ApplicationPausedMessage> paused = null!;
    private IPublisher<ApplicationAfterPausedMessage> afterPaused = null!;
    private IPublisher<ApplicationFocusedMessage> focused = null!;
    private IPublisher<ApplicationQuitMessage> quit = null!;

    [Inject]
    public void Construct(
        IPublisher<ApplicationPausedMessage> applicationPauseMsg,
        IPublisher<ApplicationAfterPausedMessage> applicationAfterPausedMsg,
        IPublisher<ApplicationFocusedMessage> applicationFocusedMsg,
        IPublisher<ApplicationQuitMessage> applicationQuitMsg)
    {
        paused = applicationPauseMsg;
        afterPaused = applicationAfterPausedMsg;
        focused = applicationFocusedMsg;
        quit = applicationQuitMsg;
    }

    protected override void OnEnable()
    {
        App.Current.PauseChanged += PublishPause;
        App.Current.FocusChanged += PublishFocus;
        App.Current.Quitting += PublishQuit;
    }

    protected override void OnDisable()
    {
        App.Current.PauseChanged -= PublishPause;
        App.Current.FocusChanged -= PublishFocus;
        App.Current.Quitting -= PublishQuit;
    }

    private void PublishPause(bool pause)
    {
        paused.Publish(new(pause));
        afterPaused.Publish(new(pause));
    }

    private void PublishFocus(bool focus) => focused.Publish(new(focus));

    private void PublishQuit() => quit.Publish(new());
}
