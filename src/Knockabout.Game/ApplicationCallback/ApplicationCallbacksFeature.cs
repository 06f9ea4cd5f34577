/*
 * Bridges the signals of App.Current to the message bus, so that listeners need not know the host.
 * Construct stores one publisher per message type, OnEnable binds the signals, and each handler
 * wraps its signal in a message.
 */
namespace Knockabout.Game;

/// <summary>Passes the host's pause, focus and quit notifications on as messages.</summary>
public sealed class ApplicationCallbacksFeature : Component
{
    private IPublisher<ApplicationPausedMessage> _paused = null!;
    private IPublisher<ApplicationAfterPausedMessage> _afterPaused = null!;
    private IPublisher<ApplicationFocusedMessage> _focused = null!;
    private IPublisher<ApplicationQuitMessage> _quit = null!;

    /// <summary>
    /// Must run before the first signal arrives, as the handlers publish through these fields.
    /// </summary>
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
        Listen(App.Current.PauseChanged, PublishPause);
        Listen(App.Current.FocusChanged, PublishFocus);
        Listen(App.Current.Quitting, PublishQuit);
    }

    /// <summary>
    /// Called with true on pausing and false on resuming. The second message follows the first, for
    /// work that has to come after the pause handlers.
    /// </summary>
    private void PublishPause(bool pause)
    {
        _paused.Publish(new(pause));
        _afterPaused.Publish(new(pause));
    }

    private void PublishFocus(bool focus) => _focused.Publish(new(focus));

    private void PublishQuit() => _quit.Publish(new());
}
