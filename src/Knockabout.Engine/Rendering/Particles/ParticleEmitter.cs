namespace Knockabout.Engine;

/// <summary>Plays an effect made of one or more <see cref="ParticleStyle"/>s.</summary>
public sealed class ParticleEmitter : Visual
{
    private readonly List<Birth> _births = [];
    private float _now;
    private float _played;
    private bool _running;
    private int _nextSeed;

    public ParticleStyle[] Styles { get; set; } = [];

    /// <summary>How long the styles with a rate go on; infinite for a fire or a snowfall.</summary>
    public float Duration { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Destroys the node once the effect has run out and its last particle has gone.</summary>
    public bool DestroysNode { get; set; }

    /// <summary>While this is off the effect keeps time but no particle is born.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>
    /// Lays its particles over what lies behind them, however solid, so that they hide no figure that shows through what
    /// hides it: a blow's flash over the fist that lands.
    /// </summary>
    public bool HidesNothing { get; set; }

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>When there are any, particles are born at these nodes in turn: flames all over a body.</summary>
    public List<Node> Sources { get; set; } = [];

    public bool IsPlaying => _running || _births.Count > 0;

    /// <summary>Starts from the beginning; particles already in the air stay.</summary>
    public void Play()
    {
        (_running, _played) = (true, 0);
        _nextSeed += Clock.Frame * 7919 + (int)(Node.Position.X * 1000 + Node.Position.Z * 313);
    }

    /// <summary>Lets the particles in the air live out their lives, unless they are to be cleared.</summary>
    public void Stop(bool clear = false)
    {
        _running = false;
        if (clear)
            _births.Clear();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop(clear: true);

    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;

        var seconds = Clock.Delta;
        _now += seconds;
        if (_running && seconds > 0)
            Emit(_played, _played += seconds);

        ForgetTheDead();
        if (DestroysNode && !IsPlaying)
            Node.Destroy();
    }

    internal override void Draw(DrawList list, in Matrix4x4 toWorld)
    {
        foreach (var (style, time, seed, count, origin) in _births)
        {
            for (var i = 0; i < count; i++)
            {
                if (style.Sample(seed + i, _now - time, style.Follows
                    ? toWorld : origin, list.Viewpoint) is var (placement, tint))
                    list.Add(
                        style.Mesh, placement, style.Material ?? Material, tint * Tint.ToVector(), false, outlined: false,
                        HidesNothing);
            }
        }
    }

    private void Emit(float from, float to)
    {
        _running = false;
        foreach (var style in Styles)
        {
            var (before, after) = (from - style.Delay, to - style.Delay);
            _running |= after <= Duration;
            if (!Emitting || after <= 0)
                continue;

            if (before <= 0 && style.Burst > 0)
                Bear(style, style.Burst, age: after);

            var last = MathF.Min(after, Duration) * style.Rate;
            for (var due = MathF.Ceiling(MathF.Max(before, 0) * style.Rate); due < last; due++)
                Bear(style, 1, age: after - due / style.Rate);
        }
    }

    private void Bear(ParticleStyle style, int count, float age)
    {
        var origin = Node.WorldMatrix;
        if (Sources.Count > 0 && Sources[(int)((uint)_nextSeed % Sources.Count)] is var source && source.Exists())
            origin.Translation = source.Position;

        _births.Add(new Birth(style, _now - age, _nextSeed, count, origin));
        _nextSeed += count;
    }

    private void ForgetTheDead()
    {
        var kept = 0;
        for (var i = 0; i < _births.Count; i++)
        {
            if (_now - _births[i].Time < _births[i].Style.Life.Max)
                _births[kept++] = _births[i];
        }

        _births.RemoveRange(kept, _births.Count - kept);
    }

    private readonly record struct Birth(ParticleStyle Style, float Time, int Seed, int Count, Matrix4x4 Origin);
}
