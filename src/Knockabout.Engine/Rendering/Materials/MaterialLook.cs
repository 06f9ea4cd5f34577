using System.Runtime.InteropServices;
using static Knockabout.Engine.MaterialNames;

namespace Knockabout.Engine;

/// <summary>A material's named values, boiled down to the rows that the shaders read.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct MaterialLook
{
    private static readonly SwapNames[] Swaps = [new(""), new("_2"), new("_3")];

    public Vector4 Tint;

    /// <summary>Light added to the surface; w is the rim strength.</summary>
    public Vector4 Added;

    /// <summary>The dissolve's edge, the shell's rim or the portal's swirl; w is the dissolved share.</summary>
    public Vector4 Accent;

    /// <summary>Saturation, neutral shade, whether any colour is replaced, and how much the surface only adds light.</summary>
    public Vector4 Switches;

    public ColorSwap FirstSwap, SecondSwap, ThirdSwap;

    internal MaterialLook(Material material)
    {
        var added = material.ColorOf(EmissionColor).ToVector();
        if (material.IsOn(Additive))
            added += material.ColorOf(AdditiveColor).ToVector() + material.ColorOf(ArenaAdditiveColor).ToVector();

        var accent = material.Has(IntersectionColor) ? IntersectionColor : material.Has(EdgeColor) ? EdgeColor : FresnelColor;
        Tint = material.BaseColor.ToVector() * (material.Has(PortalColor)
            ? material.ColorOf(PortalColor).ToVector() : Vector4.One);
        Added = added with { W = material.NumberOf(Fresnel, unset: 1) };
        Accent = material.ColorOf(accent).ToVector() with { W = material.NumberOf(Dissolve) };
        (FirstSwap, SecondSwap, ThirdSwap) = (Swap(material, Swaps[0]), Swap(material, Swaps[1]), Swap(material, Swaps[2]));
        Switches = new Vector4(
            material.IsOn(Saturation) ? material.NumberOf(SaturationPower, unset: 1) : 1,
            material.IsOn(SubtractAmbientLight) ? 1 : 0,
            FirstSwap.To.W + SecondSwap.To.W + ThirdSwap.To.W,
            0);
    }

    private static ColorSwap Swap(Material material, SwapNames names) => !material.IsOn(names.Switch) ? default : new(
        material.ColorOf(names.From).ToVector() with { W = material.NumberOf(names.Range) },
        material.ColorOf(names.To).ToVector() with { W = MathF.Max(material.NumberOf(names.Fuzziness), 0.004f) });

    /// <summary>One colour replacement: the range is in From's w, the fuzziness in To's, which is 0 when it is off.</summary>
    public readonly record struct ColorSwap(Vector4 From, Vector4 To);

    private sealed class SwapNames(string suffix)
    {
        public string Switch { get; } = ColorReplace + suffix;
        public string From { get; } = FromColor + suffix;
        public string To { get; } = ToColor + suffix;
        public string Range { get; } = ColorRange + suffix;
        public string Fuzziness { get; } = ColorFuzziness + suffix;
    }
}
