namespace Knockabout.Engine;

/// <summary>Typical letter widths, for runs that load no fonts.</summary>
internal sealed class EstimatingMeasurer : ITextMeasurer
{
    public float Measure(string text, string font, bool rightToLeft) =>
        text.Sum(c => c == ' ' ? 0.22f : c >= '\u2e80' ? 0.9f : 0.52f);
}
