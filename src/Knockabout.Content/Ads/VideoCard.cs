namespace Knockabout.Content;

/// <summary>
/// Covers the screen while the stand-in video plays. It belongs to the service, so the view registry knows nothing of it.
/// </summary>
public sealed class VideoCard(Panel card, Image progress, Label seconds, Button close) : Component
{
    private LocalAdMediation _player = null!;
    private int _secondsShown;

    [Inject]
    public void Construct(LocalAdMediation player) => _player = player;

    protected override void OnEnable()
    {
        Listen(_player.Reported, OnReported);
        Listen(close.Clicked, _player.CloseEarly);
    }

    protected override void OnLateUpdate()
    {
        if (!card.IsVisible)
            return;

        progress.Fill = 1 - _player.SecondsLeft / LocalAdMediation.VideoSeconds;
        var left = (int)MathF.Ceiling(_player.SecondsLeft);
        if (left != _secondsShown)
            (_secondsShown, seconds.Text) = (left, left.ToString());
    }

    private void OnReported(AdReport report)
    {
        if (report.Signal == AdSignal.Displayed)
            card.Show();
        else if (report.Signal == AdSignal.Hidden)
            card.Hide();
    }
}
