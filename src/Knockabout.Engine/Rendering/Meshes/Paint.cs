namespace Knockabout.Engine;

/// <summary>How a shape is coloured. A colour or a number such as 0xFF8800 converts to plain paint.</summary>
/// <param name="Top">The colour at the shape's highest point, before it is turned.</param>
/// <param name="Bottom">The colour at its lowest point.</param>
/// <param name="Gloss">0 is chalk, 0.4 plastic, 0.75 polished metal.</param>
/// <param name="Unlit">1 ignores light and shade (eyes, flames); about 0.6 suits clouds.</param>
public readonly record struct Paint(Color Top, Color Bottom, float Gloss = 0.1f, float Unlit = 0)
{
    public static implicit operator Paint(Color color) => new(color, color);

    public static implicit operator Paint(int rgb) => Of(rgb);

    public static Paint Of(int rgb) => Color.Hex((uint)rgb);

    public static Paint Gradient(Paint bottom, Paint top) => top with { Bottom = bottom.Bottom };

    public static Paint Glossy(Paint paint, float gloss = 0.7f) => paint with { Gloss = gloss };

    public static Paint Matte(Paint paint) => paint with { Gloss = 0 };

    public static Paint Glowing(Paint paint, float unlit = 1) => paint with { Unlit = unlit };

    /// <summary>Brighter above 1, darker below.</summary>
    public Paint Times(float brightness) => this with { Top = Top * brightness, Bottom = Bottom * brightness };

    /// <summary>Darkens towards a violet base, which makes a prop sit on the ground.</summary>
    public Paint Grounded(float depth = 0.25f) =>
        this with { Bottom = Bottom * new Color(1 - depth, 1 - depth * 1.1f, 1 - depth * 0.7f) };

    /// <summary>
    /// A mesh with any see-through paint is blended as a whole and casts no shadow: keep glass in its own mesh.
    /// </summary>
    public Paint SeeThrough(float alpha) => SeeThrough(alpha, alpha);

    public Paint SeeThrough(float bottom, float top) => this with { Top = Top.WithAlpha(top), Bottom = Bottom.WithAlpha(bottom) };
}
