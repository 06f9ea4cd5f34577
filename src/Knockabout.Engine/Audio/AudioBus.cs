namespace Knockabout.Engine;

/// <summary>A group of sources with one level.</summary>
public sealed class AudioBus
{
    /// <summary>At or below this level a bus is silent.</summary>
    public const float Off = -80;

    public float Decibels { get; set; }

    internal float Gain => Decibels <= Off ? 0 : MathF.Pow(10, Decibels / 20);
}
