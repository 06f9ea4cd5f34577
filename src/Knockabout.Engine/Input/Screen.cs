namespace Knockabout.Engine;

/// <summary>The surface the game is drawn on. The host keeps its size up to date.</summary>
public static class Screen
{
    /// <summary>In pixels.</summary>
    public static Vector2 Size
    {
        get => World.Current.Local<State>().Size;
        set => World.Current.Local<State>().Size = Vector2.Max(value, Vector2.One);
    }

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static float Aspect => Size.X / Size.Y;

    /// <summary>Pixels at each edge that a notch or a system bar covers; none in an ordinary window.</summary>
    public static Insets Covered
    {
        get => World.Current.Local<State>().Covered;
        set => World.Current.Local<State>().Covered = value;
    }

    public static Rect SafeArea => new(new(Covered.Left, Covered.Bottom), Size - new Vector2(Covered.Right, Covered.Top));

    private sealed class State
    {
        public Insets Covered;
        public Vector2 Size = new(1280, 720);
    }
}
