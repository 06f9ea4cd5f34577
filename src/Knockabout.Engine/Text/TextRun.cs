namespace Knockabout.Engine;

/// <summary>A stretch of one line with one style and direction, in reading order.</summary>
/// <param name="X">Its left end, from the left of the text block.</param>
/// <param name="Y">The middle of its line, downwards from the top of the text block.</param>
public readonly record struct TextRun(string Text, TextStyle Style, int Level, float X, float Y, float Width)
{
    public bool RightToLeft => Level % 2 == 1;
}
