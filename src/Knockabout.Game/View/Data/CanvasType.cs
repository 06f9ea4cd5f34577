namespace Knockabout.Game;

/// <summary>The three parent canvases, named after how they scale to the screen.</summary>
public enum CanvasType
{
    MatchWidthHeight064 = 0,
    MatchWidthHeight080 = 1,
    Expand = 2,
}
