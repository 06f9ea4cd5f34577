namespace Knockabout.Game;

/// <summary>A pad's button as the pad in use names it: A and B on one, a cross and a circle on another.</summary>
public sealed class KeyboardPrompt : Component
{
    public PadButton button;
    public Label label = null!;

    protected override void OnUpdate() => label.Text = NameOf(button, Input.Pad ?? PadLayout.Xbox);

    public static string NameOf(PadButton button, PadLayout layout) => (button, layout) switch
    {
        (PadButton.South, PadLayout.PlayStation) => "×",
        (PadButton.East, PadLayout.PlayStation) => "○",
        (PadButton.South, PadLayout.Nintendo) => "B",
        (PadButton.East, PadLayout.Nintendo) => "A",
        (PadButton.Start, PadLayout.Nintendo) => "+",
        (PadButton.South, _) => "A",
        (PadButton.East, _) => "B",
        (PadButton.Start, _) => "≡",
        _ => button.ToString(),
    };
}
