namespace Knockabout.Services;

/// <summary>The place that copy and paste go through.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
