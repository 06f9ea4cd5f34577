/*
 * Holds the shared palette in two forms. Plain colours are integer constants in 0xRRGGBB order,
 * which convert to Paint where one is asked for. The metals and ivory need a gradient and a gloss,
 * so they are ready-made Paint objects.
 */
namespace Knockabout.Content;

/// <summary>The colours that fighters and their clothes share.</summary>
public static class Dye
{
    public const int White = 0xFFFFFF;
    public const int Cream = 0xFFF3D9;
    public const int Ink = 0x241A33;
    public const int Charcoal = 0x3B3552;
    public const int Navy = 0x2B3A78;
    public const int Blue = 0x2F86F0;
    public const int Sky = 0x6FD3FF;
    public const int Teal = 0x1FBFC4;
    public const int Mint = 0x8CF0C8;
    public const int Green = 0x35B653;
    public const int Lime = 0x9BE23F;
    public const int Yellow = 0xFFD83A;
    public const int Orange = 0xFF8A1F;
    public const int Red = 0xF5333F;
    public const int Wine = 0xA3224F;
    public const int Pink = 0xFF6FB0;
    public const int Blush = 0xFFC2DC;
    public const int Violet = 0x8E4BF0;
    public const int Plum = 0x54308F;
    public const int Brown = 0x7A4526;
    public const int Leather = 0xB5733A;
    public const int Khaki = 0xD9BC7A;
    public const int Ginger = 0xF26A1B;
    public const int Blond = 0xFFD166;

    /// <summary>
    /// Built once and then shared. Being no constants, these can't serve as default parameter
    /// values, which is why Garments.Belt falls back to gold with "??".
    /// </summary>
    public static Paint Gold { get; } = Paint.Glossy(Paint.Gradient(0xF0A01E, 0xFFD43E), 0.75f);
    public static Paint Steel { get; } = Paint.Glossy(Paint.Gradient(0x9AA7C7, 0xD9E2F5), 0.75f);
    public static Paint Ivory { get; } = Paint.Glossy(Paint.Gradient(0xE8C98F, 0xFFFBE8), 0.4f);
}
