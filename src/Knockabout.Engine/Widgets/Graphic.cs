namespace Knockabout.Engine;

/// <summary>Something drawn in a widget's rectangle.</summary>
public abstract class Graphic : WidgetPart
{
    /// <summary>Multiplies everything that is drawn; changing it costs nothing.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }
}
