namespace Knockabout.Content;

/// <summary>
/// Shows what to press on the device the hand was on last: the keys' caps while it is on the keys or the mouse, and the
/// gamepad's own button, drawn as that kind of pad has it, while it is on a pad. It changes at the first press of the
/// other.
/// </summary>
public sealed class PadPrompt : Component
{
    /// <summary>What shows while the keys or the mouse are in use.</summary>
    public Node keys = null!;

    /// <summary>What shows while a pad is in use.</summary>
    public Node pad = null!;

    /// <summary>The button drawn, with its plate and its letter or shape; none for a prompt of fixed pictures.</summary>
    public PadButton? button;

    public Image? plate;
    public Label? letter;
    public Image? shape;

    private PadLayout? _shown;
    private bool _drawn;

    /// <summary>The pad whose buttons are shown, or null while the keys' are.</summary>
    public static PadLayout? Showing => Input.LastDevice == InputDevice.Pad ? Input.Pad : null;

    protected override void OnEnable() => Show(Showing);

    protected override void OnUpdate()
    {
        if (Showing is var layout && (layout != _shown || !_drawn))
            Show(layout);
    }

    private void Show(PadLayout? layout)
    {
        (_shown, _drawn) = (layout, true);
        keys.Active = layout is null;
        pad.Active = layout is not null;
        if (layout is not { } kind || button is not { } which)
            return;

        var (style, text, picture) = PadGlyphs.Of(kind, which);
        plate?.Picture = style;
        if (letter is not null)
        {
            letter.Text = text ?? "";
            letter.Node.Active = text is not null;
        }
        if (shape is not null)
        {
            shape.Picture = picture;
            shape.Node.Active = picture is not null;
        }
    }
}
