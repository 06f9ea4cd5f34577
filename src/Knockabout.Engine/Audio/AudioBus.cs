namespace Knockabout.Engine;

/// <summary>A group of sources with one level.</summary>
public sealed class AudioBus
{
    /// <summary>At or below this level a bus is silent.</summary>
    public const float Off = -80;

    // The stretch that this bus's voices add up to, in the render under way.
    private float[] _mixed = [];
    private int _renderMixed = -1;
    private int _length;
    private Ducking? _ducking;

    public float Decibels { get; set; }

    /// <summary>
    /// Has this bus give way by up to the given decibels while the others sound, as music does under hits and voices.
    /// </summary>
    public void DuckUnder(float decibels, params AudioBus[] keys) => _ducking = new Ducking(decibels, keys);

    internal float Gain => Decibels <= Off ? 0 : MathF.Pow(10, Decibels / 20);

    /// <summary>What this bus has summed in the given render, or nothing when none of its voices played.</summary>
    internal Span<float> MixedIn(int render) => render == _renderMixed ? _mixed.AsSpan(0, _length) : [];

    /// <summary>Gives way to the buses it ducks under, once they have all been mixed for this render.</summary>
    internal void Duck(int render) => _ducking?.Apply(MixedIn(render), render);

    /// <summary>The bus's own buffer for this render, cleared when first asked for.</summary>
    /// <remarks>Grows only: a device that asks for stretches of changing length never makes it allocate again.</remarks>
    internal Span<float> MixFor(int render, int length)
    {
        if (render != _renderMixed)
        {
            if (_mixed.Length < length)
                _mixed = new float[length];
            (_renderMixed, _length) = (render, length);
            Array.Clear(_mixed, 0, length);
        }
        return _mixed.AsSpan(0, _length);
    }
}
