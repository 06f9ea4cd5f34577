/*
 * Turns a count or a rate, with optional colours, into a ParticleStyle for an emitter to play.
 * Bursts set Burst, streams set Rate, and Drift sets both. Several styles are built on another:
 * Shockwave on Ring, Chunks on Drops, Smoke and GroundPuffs on Puffs, Firework on Sparks. A change
 * to the base therefore reaches them wherever they don't override it. Single is the base of the
 * lone shapes, and Palette settles the colours of the rest.
 */
namespace Knockabout.Content;

/// <summary>The ingredients of effects. Adjust one with <c>with</c>: <c>Particles.Puffs(6) with { Gravity = 2 }</c>.</summary>
public static class Particles
{
    /// <summary>
    /// Colours are 0xRRGGBB. They have to be constants because they serve as default parameter
    /// values, such as rim = Orange.
    /// </summary>
    public const uint White = 0xFFFFFF, Yellow = 0xFFE23A, Orange = 0xFF8A1F, Red = 0xFF4436, Blue = 0x36C6FF, Green = 0x5BE36A;
    public const uint Pink = 0xFF6FB5, Violet = 0xA46BFF, Soot = 0x5E5670, Dust = 0xF3E2C8;

    private static readonly Material Flat = new(Shading.Unlit);
    private static readonly Material Shining = new(Shading.Glow);

    /// <summary>The flash at the point of a blow.</summary>
    public static ParticleStyle Bang(float size, uint rim = Orange, uint body = Yellow) =>
        Single(ParticleMeshes.Bang(Color.Hex(rim), Color.Hex(body)), size, seconds: 0.26f) with
        {
            Spin = 50,
            GrowUntil = 0.3f,
            ShrinkFrom = 0.45f,
            Lift = 0.9f,
        };

    /// <summary>A ring that spreads and fades, facing the camera.</summary>
    public static ParticleStyle Ring(float radius, uint color = White) =>
        Single(ParticleMeshes.UprightRing, radius, seconds: 0.35f, color) with
        {
            GrowUntil = 1,
            FadeFrom = 0.25f,
            Lift = radius,
            Material = Flat,
        };

    /// <summary>A ring that spreads along the ground.</summary>
    public static ParticleStyle Shockwave(float radius, uint color = White) => Ring(radius, color) with
    {
        Mesh = ParticleMeshes.FlatRing,
        Facing = ParticleFacing.Upright,
        Life = (0.55f, 0.55f),
        Offset = new(0, 0.06f, 0),
        Lift = 0,
    };

    /// <summary>A soft flash of light.</summary>
    public static ParticleStyle Glow(float radius, uint color) =>
        Single(ParticleMeshes.Haze, radius, seconds: 0.4f, color) with { FadeFrom = 0.2f, Lift = 0.5f, Material = Shining };

    /// <summary>
    /// High Drag against a short Life makes them shoot out and brake. Flight facing goes with the
    /// long Streak mesh, which would look wrong turned to the camera.
    /// </summary>
    public static ParticleStyle Sparks(int count, params uint[] colors) => new(ParticleMeshes.Streak)
    {
        Burst = count,
        Colors = Palette(colors, Yellow, White),
        Life = (0.25f, 0.42f),
        Size = (0.13f, 0.22f),
        Speed = (6, 11),
        Radius = 0.2f,
        Drag = 6,
        Gravity = 4,
        Facing = ParticleFacing.Flight,
        ShrinkFrom = 0.3f,
    };

    public static ParticleStyle Stars(int count, params uint[] colors) => new(ParticleMeshes.Star)
    {
        Burst = count,
        Colors = Palette(colors, Yellow),
        Life = (0.5f, 0.75f),
        Size = (0.14f, 0.22f),
        Speed = (4, 6),
        Spread = 85,
        Drag = 3,
        Gravity = 7,
        Facing = ParticleFacing.Camera,
        Spin = 420,
    };

    /// <summary>
    /// The count may be 0: Sparkle and Charge pass that and set Rate, which makes a stream of the
    /// burst. Negative Gravity lets them float up.
    /// </summary>
    public static ParticleStyle Twinkles(int count, params uint[] colors) => new(ParticleMeshes.Twinkle)
    {
        Burst = count,
        Colors = Palette(colors, White, Yellow),
        Life = (0.45f, 0.85f),
        Size = (0.12f, 0.24f),
        Speed = (0.3f, 1.2f),
        Radius = 0.55f,
        Gravity = -1.5f,
        Facing = ParticleFacing.Camera,
        GrowUntil = 0.4f,
        ShrinkFrom = 0.4f,
    };

    /// <summary>Balls of cloud that rush out and stop.</summary>
    public static ParticleStyle Puffs(int count, params uint[] colors) => new(ParticleMeshes.Puff)
    {
        Burst = count,
        Colors = Palette(colors, White),
        Life = (0.4f, 0.7f),
        Size = (0.15f, 0.3f),
        Speed = (2, 4.5f),
        Drag = 5,
        Gravity = -2,
        ShrinkFrom = 0.25f,
    };

    /// <summary>Puffs that roll outwards along the ground.</summary>
    public static ParticleStyle GroundPuffs(int count, params uint[] colors) =>
        Puffs(count, colors) with { Squash = new(1, 0, 1), Radius = 0.25f, Offset = new(0, 0.1f, 0), Speed = (3, 4.5f) };

    public static ParticleStyle Drops(int count, params uint[] colors) => new(ParticleMeshes.Drop)
    {
        Burst = count,
        Colors = Palette(colors, Blue, White),
        Life = (0.5f, 0.85f),
        Size = (0.07f, 0.15f),
        Speed = (3.5f, 7),
        Spread = 32,
        Radius = 0.2f,
        Gravity = 16,
        Facing = ParticleFacing.Flight,
        ShrinkFrom = 0.6f,
    };

    /// <summary>
    /// Life, Size, Speed, Radius, Gravity and ShrinkFrom come from Drops. The colours are set again
    /// because Drops(count) has already filled in its own blue and white.
    /// </summary>
    public static ParticleStyle Chunks(int count, params uint[] colors) => Drops(count) with
    {
        Mesh = ParticleMeshes.Chunk,
        Colors = Palette(colors, Soot),
        Spread = 60,
        Facing = ParticleFacing.Tumbling,
        Spin = 600,
    };

    /// <summary>
    /// The wide Speed range scatters the sheets in depth, so that they don't travel as one shell;
    /// compare Firework, whose 7 to 8 keeps its shell together.
    /// </summary>
    public static ParticleStyle Confetti(int count, params uint[] colors) => new(ParticleMeshes.Paper)
    {
        Burst = count,
        Colors = Palette(colors, Red, Yellow, Blue, Green, Pink, Violet, White),
        Life = (2, 3),
        Size = (0.06f, 0.1f),
        Speed = (7, 18),
        Spread = 42,
        Drag = 3,
        Gravity = 4,
        Flutter = 0.25f,
        Spin = 700,
        GrowUntil = 0.03f,
        ShrinkFrom = 0.8f,
    };

    /// <summary>One shell of a firework, opening at a place and time.</summary>
    public static ParticleStyle Firework(Vector3 at, float delay, uint color) => Sparks(44, color, color, White) with
    {
        Offset = at,
        Delay = delay,
        Life = (0.8f, 1.1f),
        Speed = (7, 8),
        Size = (0.2f, 0.28f),
        Drag = 3.6f,
        Gravity = 1.6f,
    };

    /// <summary>
    /// Palette gets a single array here, so these two colours count as the chosen ones and the
    /// usual list is empty.
    /// </summary>
    public static ParticleStyle Flames(float rate) => new(ParticleMeshes.Flame)
    {
        Rate = rate,
        Colors = Palette([0xFFEE6A, 0xFFC22E]),
        EndColor = Color.Hex(0xFF3A1A),
        Life = (0.4f, 0.65f),
        Size = (0.16f, 0.28f),
        Speed = (0.6f, 1.3f),
        Spread = 20,
        Area = new(0.35f, 0.05f, 0.35f),
        Gravity = -3,
        Facing = ParticleFacing.Flight,
        GrowUntil = 0.25f,
        ShrinkFrom = 0.25f,
    };

    /// <summary>
    /// Starts from Puffs(0), so Burst is 0 and Rate alone feeds it. A caller may turn that round,
    /// as Explosion does with rate 0 and Burst 12 for one cloud.
    /// </summary>
    public static ParticleStyle Smoke(float rate, params uint[] colors) => Puffs(0) with
    {
        Rate = rate,
        Colors = Palette(colors, Soot, 0x837B96),
        Life = (1, 1.5f),
        Size = (0.18f, 0.34f),
        Speed = (0.9f, 1.5f),
        Spread = 16,
        Drag = 0.8f,
        Gravity = -0.8f,
        Flutter = 0.12f,
        GrowUntil = 0.6f,
        ShrinkFrom = 0.45f,
    };

    /// <summary>Things drifting down from a square of sky at the emitter: snow, petals, hearts.</summary>
    public static ParticleStyle Drift(Mesh mesh, float rate, float width, params uint[] colors) => new(mesh)
    {
        Rate = rate,
        Burst = (int)(rate * 3),
        Colors = Palette(colors, White),
        Life = (4, 6),
        Size = (0.04f, 0.08f),
        Speed = (-1.7f, -1),
        Spread = 12,
        Area = new(width, 7, width),
        NearestLook = 7,
        Flutter = 0.3f,
        Facing = ParticleFacing.Camera,
        ShrinkFrom = 0.85f,
    };

    /// <summary>
    /// Both ends of Life and of Size are equal, so neither varies: size 0.34 is exactly 0.34.
    /// Callers choose the ending: Bang lowers ShrinkFrom to 0.45, while Ring and Glow leave it at 1
    /// and set FadeFrom. Bang passes no colour because its mesh is already painted and white leaves
    /// that paint as it is.
    /// </summary>
    private static ParticleStyle Single(Mesh mesh, float size, float seconds, uint color = White) => new(mesh)
    {
        Burst = 1,
        Colors = [Color.Hex(color)],
        Life = (seconds, seconds),
        Size = (size, size),
        Facing = ParticleFacing.Camera,
        ShrinkFrom = 1,
    };

    /// <summary>
    /// Chosen colours replace the usual ones and are not added to them: Stars(2) gets yellow alone,
    /// Stars(8, Yellow, Blue) just those two. Repeats are kept, so Firework's list has three
    /// entries, two of them the same. The chosen array must not be null; params supplies an empty
    /// one when a caller names no colour.
    /// </summary>
    private static Color[] Palette(uint[] chosen, params uint[] usual) =>
        [.. (chosen.Length > 0 ? chosen : usual).Select(rgb => Color.Hex(rgb))];
}
