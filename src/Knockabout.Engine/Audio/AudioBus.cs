namespace Knockabout.Engine;

/// <summary>A group of sources with one level.</summary>
public sealed class AudioBus
{
    /// <summary>At or below this level a bus is silent.</summary>
    public const float Off = -80;

    // The stretch that this bus's voices add up to, in the render under way.
    private float[] _mixed = [];
    private int _renderMixed = -1;
    private Ducking? _ducking;

    public float Decibels { get; set; }

    /// <summary>
    /// Has this bus give way by up to the given decibels while the others sound, as music does under hits and voices.
    /// </summary>
    public void DuckUnder(float decibels, params AudioBus[] keys) => _ducking = new Ducking(decibels, keys);

    internal float Gain => Decibels <= Off ? 0 : MathF.Pow(10, Decibels / 20);

    /// <summary>What this bus has summed in the given render, or nothing when none of its voices played.</summary>
    internal Span<float> MixedIn(int render) => render == _renderMixed ? _mixed : [];

    /// <summary>Gives way to the buses it ducks under, once they have all been mixed for this render.</summary>
    internal void Duck(int render)
    {
        if (render == _renderMixed)
            _ducking?.Apply(_mixed, render);
    }

    /// <summary>The bus's own buffer for this render, cleared when first asked for.</summary>
    internal Span<float> MixFor(int render, int length)
    {
        if (render == _renderMixed && _mixed.Length == length)
            return _mixed;

        if (_mixed.Length != length)
            _mixed = new float[length];
        else
            Array.Clear(_mixed);
        _renderMixed = render;
        return _mixed;
    }
}
