namespace Knockabout.Engine;

/// <summary>
/// The surface the game is drawn on. The host keeps its size up to date. Everything but the renderer works in logical
/// units, the framebuffer's pixels divided by <see cref="Scale"/>: so a button is as large to the eye on a high-density
/// screen as on any other, and only the drawing knows how many pixels it covers.
/// </summary>
public static class Screen
{
    /// <summary>In logical units: widgets, the pointer and the cameras' projections all use these.</summary>
    public static Vector2 Size
    {
        get => World.Current.Local<State>().Pixels / Scale;
        set => World.Current.Local<State>().Pixels = Vector2.Max(value * Scale, Vector2.One);
    }

    /// <summary>The framebuffer's size in pixels, which the renderer draws and rasterises text at.</summary>
    public static Vector2 Pixels => World.Current.Local<State>().Pixels;

    /// <summary>Framebuffer pixels per logical unit: the content scale the system asks for, such as 2 on a dense screen.</summary>
    public static float Scale => World.Current.Local<State>().Scale;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static float Aspect => Size.X / Size.Y;

    /// <summary>Logical units at each edge that a notch or a system bar covers; none in an ordinary window.</summary>
    public static Insets Covered
    {
        get => World.Current.Local<State>().Covered;
        set => World.Current.Local<State>().Covered = value;
    }

    public static Rect SafeArea => new(new(Covered.Left, Covered.Bottom), Size - new Vector2(Covered.Right, Covered.Top));

    /// <summary>Called by the host with what the window's framebuffer is now.</summary>
    public static void Resize(Vector2 pixels, float scale)
    {
        var state = World.Current.Local<State>();
        state.Scale = float.IsFinite(scale) ? Math.Clamp(scale, 0.5f, 8) : 1;
        state.Pixels = Vector2.Max(pixels, Vector2.One);
    }

    private sealed class State
    {
        public Insets Covered;
        public Vector2 Pixels = new(1280, 720);
        public float Scale = 1;
    }
}
