/*
 * Listens for the injected platform's question, shows the popup's shade and frame, and on either
 * button hides both and passes the answer back.
 */
namespace Knockabout.Content;

/// <summary>Shows the stand-in consent platform's question, and takes the answer back to it.</summary>
public sealed class ConsentQuestion(Popup popup, Button accept, Button decline) : Component
{
    private LocalConsentPlatform _platform = null!;

    /// <summary>
    /// Must run before OnWake, which reads the platform.
    /// </summary>
    [Inject]
    public void Construct(LocalConsentPlatform platform) => _platform = platform;

    protected override void OnWake()
    {
        ListenWhileAlive(_platform.Asked, Show);
        ListenWhileAlive(accept.Clicked, () => Answer(allowed: true));
        ListenWhileAlive(decline.Clicked, () => Answer(allowed: false));
    }

    private void Show()
    {
        popup.Shade.Show();
        popup.Frame.Show();
    }

    private void Answer(bool allowed)
    {
        // Hiding comes first, so a question raised during Answer stays on show.
        popup.Shade.Hide();
        popup.Frame.Hide();
        _platform.Answer(allowed);
    }
}
