namespace Knockabout.Engine;

/// <summary>Knows how wide writing is. The desktop measures with the real fonts; without a screen widths are estimated.</summary>
public interface ITextMeasurer
{
    /// <summary>The width of <paramref name="text"/>, which runs in one direction, at font size 1.</summary>
    float Measure(string text, string font, bool rightToLeft);
}
