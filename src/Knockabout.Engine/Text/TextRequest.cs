namespace Knockabout.Engine;

/// <summary>Everything that decides how a text is set.</summary>
/// <param name="Room">The space to wrap and shrink into; an infinite side is no limit.</param>
public readonly record struct TextRequest(string Text, float FontSize, Vector2 Room)
{
    public string Font { get; init; } = "";
    public TextAlign Align { get; init; } = TextAlign.Center;
    public bool Wrap { get; init; }
    public bool Rich { get; init; } = true;
    public bool Bold { get; init; }
}
