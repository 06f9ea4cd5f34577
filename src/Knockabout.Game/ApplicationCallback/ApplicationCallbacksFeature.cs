namespace Knockabout.Game;

/// <summary>Passes the host's pause, focus and quit notifications on as messages.</summary>
public sealed class ApplicationCallbacksFeature : Component
{
    private IPublisher<ApplicationPausedMessage> _paused = null!;
    private IPublisher<ApplicationAfterPausedMessage> _afterPaused = null!;
    private IPublisher<ApplicationFocusedMessage> _focused = null!;
    private IPublisher<ApplicationQuitMessage> _quit = null!;

    [Inject]
    public void Construct(
        IPublisher<ApplicationPausedMessage> applicationPauseMsg,
        IPublisher<ApplicationAfterPausedMessage> applicationAfterPausedMsg,
        IPublisher<ApplicationFocusedMessage> applicationFocusedMsg,
        IPublisher<ApplicationQuitMessage> applicationQuitMsg)
    {
        _paused = applicationPauseMsg;
        _afterPaused = applicationAfterPausedMsg;
        _focused = applicationFocusedMsg;
        _quit = applicationQuitMsg;
    }

    protected override void OnEnable()
    {
        App.Current.PauseChanged.Add(PublishPause);
        App.Current.FocusChanged.Add(PublishFocus);
        App.Current.Quitting.Add(PublishQuit);
    }

    protected override void OnDisable()
    {
        App.Current.PauseChanged.Remove(PublishPause);
        App.Current.FocusChanged.Remove(PublishFocus);
        App.Current.Quitting.Remove(PublishQuit);
    }

    private void PublishPause(bool pause)
    {
        _paused.Publish(new(pause));
        _afterPaused.Publish(new(pause));
    }

    private void PublishFocus(bool focus) => _focused.Publish(new(focus));

    private void PublishQuit() => _quit.Publish(new());
}
