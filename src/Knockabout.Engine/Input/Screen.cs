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

    private sealed class State
    {
        public Vector2 Size = new(1280, 720);
    }
}
