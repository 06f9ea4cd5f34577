namespace Knockabout.Engine;

/// <summary>Fills its rectangle with copies of one icon, like wallpaper.</summary>
public sealed class Pattern : Graphic
{
    public Icon? Tile { get; set; }

    /// <summary>The part of the endless wallpaper that shows, measured in tiles.</summary>
    public Rect Region { get; set; } = new(Vector2.Zero, Vector2.One);
}
