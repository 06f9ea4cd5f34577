namespace Knockabout.Content;

/// <summary>Makes effect templates out of <see cref="Particles"/>.</summary>
public static class EffectKit
{
    /// <summary>Plays when spawned and then removes itself.</summary>
    public static Node Once(string name, params ParticleStyle[] styles) => Lasting(name, 0, styles);

    /// <summary>Streams for a time and then removes itself.</summary>
    public static Node Lasting(string name, float seconds, params ParticleStyle[] styles) =>
        new Node(name).Add(new ParticleEmitter { Styles = styles, Duration = seconds, DestroysNode = true }).Node;

    /// <summary>Streams for as long as it is switched on.</summary>
    public static Node Endless(string name, params ParticleStyle[] styles) =>
        new Node(name).Add(new ParticleEmitter { Styles = styles, Duration = float.PositiveInfinity }).Node;

    /// <summary>Streams from all over the fighter that it is put on.</summary>
    public static ParticleSystemGroup OnBody(string name, params ParticleStyle[] styles)
    {
        var node = Endless(name, styles);
        var emitter = node.Require<ParticleEmitter>();
        return node.Add(new ParticleSystemGroup
        {
            allParticleSystems = [emitter],
            effectPackEffects = [node.Add<PackEffect>()],
            particlesToPlayOnMeshRenderers = [emitter],
        });
    }

    /// <summary>An emitter that stays where it is put and plays an effect each time it is told to.</summary>
    public static ParticleEmitter OnCue(Node effect)
    {
        var emitter = effect.Require<ParticleEmitter>().Copy();
        (emitter.PlaysOnEnable, emitter.DestroysNode) = (false, false);
        return emitter;
    }

    /// <summary>A tapering streak behind whatever it is put on, white at its head.</summary>
    public static Node Trail(string name, uint color, float width = 0.3f, float seconds = 0.3f) =>
        new Node(name).Add(new TrailView
        {
            StartWidth = width,
            EndWidth = 0,
            StartColor = Color.Hex(color).Lighter(0.85f),
            EndColor = Color.Hex(color, alpha: 0.75f),
            Seconds = seconds,
        }).Node;
}
