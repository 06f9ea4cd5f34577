/*
 * Puts the ad service's own description on a plate when its debugger-opened signal arrives, and
 * rewrites it on each update while the label exists.
 */
namespace Knockabout.Content;

/// <summary>The ad stand-in's debugger: a live read-out of its state.</summary>
internal sealed class MediationReadout : Component
{
    private Label? _text;

    protected override void OnEnable() => Listen(Platform.Current.Ads.DebuggerOpened, Show);

    protected override void OnUpdate()
    {
        // False before the first opening and after the close button has destroyed the card.
        if (_text.Exists())
            _text.Text = Platform.Current.Ads.Describe();
    }

    private void Show()
    {
        var card = this.AddPlate("Ad read-out", Theme.Frame, 420, 190).Dock(Anchor.Left, 140).Solid();
        _text = card.AddLabel("State", 22).Wrapped().Aligned(TextAlign.Left).Stretch(24);
        card.AddCloseButton().At(Anchor.TopRight).Clicked.Add(card.Node.Destroy);
    }
}
