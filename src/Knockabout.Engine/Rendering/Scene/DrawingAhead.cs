namespace Knockabout.Engine;

/// <summary>
/// What the game tells the renderer to get ready for while nothing else is to be done, as in a fight's get-ready count:
/// ways of drawing that the first screens never use, which a driver that compiles its programs on first use would
/// otherwise compile in the frame that first draws them.
/// </summary>
public sealed class DrawingAhead
{
    public static DrawingAhead Current => World.Current.Local<DrawingAhead>();

    /// <summary>Whether trails and lines are soon to be drawn.</summary>
    public bool Ribbons { get; private set; }

    public void ExpectRibbons() => Ribbons = true;
}
