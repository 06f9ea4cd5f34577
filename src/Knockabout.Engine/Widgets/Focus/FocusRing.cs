namespace Knockabout.Engine;

/// <summary>
/// The ring around the focused control: an ink line on each side of a white band, in a golden halo that breathes. It
/// stands on the control's own transform, so it swells and sinks with it, and a mirrored window mirrors it too.
/// </summary>
internal sealed class FocusRing
{
    private static readonly Color Ink = Color.Hex(0x1D1A45);
    private static readonly Color Glow = Color.Hex(0xFFD84A);

    /// <summary>How far outside the control each part stands, in units, and how wide it is.</summary>
    private static readonly (float Out, float Width, Color Color)[] Bands =
    [
        (16, 9, Glow with { A = 0.55f }),
        (10, 9, Ink),
        (8, 5, Color.White),
    ];

    private readonly Image[] _images = [.. Bands.Select(_ => new Image())];

    public void AddTo(WidgetScene scene, Control focused)
    {
        var found = scene.Targets.FindLastIndex(target => target.Widget == focused.Widget);
        if (found < 0)
            return;
        var target = scene.Targets[found];
        var radius = focused.Node.Get<Image>() is { Picture: Plate { Style: var style } }
            ? MathF.Min(style.Radius, MathF.Min(target.Bounds.Width, target.Bounds.Height) / 2)
            : 12;
        var breath = 0.8f + 0.2f * MathF.Sin(Clock.UnscaledTime * MathF.Tau * 0.9f);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        for (var i = 0; i < Bands.Length; i++)
        {
            var (outside, width, color) = Bands[i];
            var picture = _images[i].Picture is Plate { Style: var known } && known.Radius == radius + outside
                ? _images[i].Picture
                : new PlateStyle(Color.Clear) { Radius = radius + outside, Border = color, BorderWidth = width };
            _images[i].Picture = picture;
            var tint = i == 1 ? Color.White : Color.White with { A = breath };
            scene.Items.Add(new WidgetItem(_images[i], target.Bounds.Grown(outside), target.Shown, screen, tint, target.CanvasScale));
        }
    }
}
