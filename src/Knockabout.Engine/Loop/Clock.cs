namespace Knockabout.Engine;

/// <summary>Time as the current world sees it.</summary>
public static class Clock
{
    private static FrameTime State => World.Current.Time;

    /// <summary>Scaled seconds of this frame, or the step's length inside a physics step.</summary>
    public static float Delta => State.InStep ? State.FixedStep : State.Delta;

    public static float UnscaledDelta => State.UnscaledDelta;

    public static float Time => (float)State.Time;

    public static float UnscaledTime => (float)State.UnscaledTime;

    public static int Frame => State.Frame;

    /// <summary>
    /// How many sixtieths of a second this frame completes, on unscaled time: 1 in each frame at sixty a second, every
    /// other frame at 120. A rule tuned as a push in every frame of a game that ran at sixty pushes this many times, so
    /// that a faster screen changes no fight.
    /// </summary>
    public static int Sixtieths => State.Sixtieths;

    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(value, 0);
    }

    /// <summary>The length of a physics step in scaled seconds. Ragdolls misbehave below 2 ms, so that is the floor.</summary>
    public static float FixedStep
    {
        get => State.FixedStep;
        set => State.FixedStep = MathF.Max(value, 0.002f);
    }

    public static DateTime UtcNow => State.Wall.UtcNow;

    public static DateTime Now => State.Wall.LocalNow;
}
