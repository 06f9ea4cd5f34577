using static Knockabout.Content.EffectKit;
using static Knockabout.Content.Particles;

namespace Knockabout.Content;

/// <summary>Effect templates of general use. Spawn one; scale its node for a bigger or smaller one.</summary>
public static class Effects
{
    public static readonly Node Punch = Blow("Punch", Flash(0.34f), Sparks(7), Stars(2));

    /// <summary>A blow that the player takes.</summary>
    public static readonly Node Hurt = Blow("Hurt", Flash(0.38f, Red, Orange), Sparks(7, Red, White));

    /// <summary>A small knock that should not draw the eye.</summary>
    public static readonly Node Bump = Once("Bump", Bang(0.4f, 0xB9B4E0, 0xEDEBFF), Puffs(4) with { Size = (0.1f, 0.18f) });

    public static readonly Node Knockout =
        Blow("Knockout", Flash(0.44f), Halo(0.45f), Sparks(12), Stars(6), Puffs(6) with { Size = (0.08f, 0.16f) });

    public static readonly Node SuperPunch = Blow(
        "Super punch",
        Flash(0.48f, Violet, Blue),
        Glow(0.5f, 0x3070C0) with { Life = (0.15f, 0.15f) },
        Halo(0.5f, Blue),
        Halo(0.35f) with { Delay = 0.05f, Life = (0.1f, 0.1f) },
        Sparks(24, Blue, White) with { Speed = (10, 18), Size = (0.2f, 0.34f) },
        Stars(8, Yellow, Blue));

    public static readonly Node Landing = Once("Landing", GroundPuffs(11, White, Dust));

    /// <summary>Covers something fighter-sized as it appears or vanishes.</summary>
    public static readonly Node Poof = Once(
        "Poof", Puffs(16) with { Size = (0.3f, 0.5f), Squash = new(1, 1.4f, 1) }, Twinkles(6) with { Radius = 1 });

    public static readonly Node Splash = Once(
        "Splash", Drops(26), GroundPuffs(10, White, 0xCDF2FF), Shockwave(1.8f), Shockwave(1.2f) with { Delay = 0.2f });

    public static readonly Node Rubble = Once("Rubble", Chunks(10, 0xB98A5A, 0x8A6240), Puffs(7, Dust, White));

    public static readonly Node Explosion = Once(
        "Explosion",
        Bang(1.8f, Red, Yellow) with { Lift = 3.5f, Life = (0.2f, 0.2f) },
        Shockwave(4, 0xFFE9A8),
        Puffs(18, Yellow, 0xFFB52E) with { EndColor = Color.Hex(Red), Size = (0.5f, 0.85f), Speed = (3, 8), Spread = 100 },
        Smoke(0) with
        {
            Burst = 12,
            Delay = 0.15f,
            Size = (0.4f, 0.7f),
            Radius = 0.8f,
            Spread =
            80,
            Life = (0.8f, 1.2f),
            Gravity = -2
        },
        Sparks(16) with { Speed = (12, 20), Size = (0.25f, 0.4f) },
        Chunks(8) with { Speed = (6, 10) });

    public static readonly Node ConfettiBurst = Once("Confetti", Confetti(110), Stars(8) with { Speed = (6, 10) });

    public static readonly Node Fireworks = Once(
        "Fireworks", Firework(new(-2, 3.5f, 0), 0, Pink), Firework(new(2, 4, 1), 0.3f, Yellow),
        Firework(new(0, 5, -1), 0.6f, Green));

    public static readonly Node Fire =
        Endless("Fire", Flames(26), Smoke(3) with { Offset = new(0, 0.8f, 0), Size = (0.1f, 0.2f) });

    public static readonly Node SmokePlume = Endless("Smoke", Smoke(9));

    public static readonly Node Sparkle = Endless("Sparkle", Twinkles(0) with { Rate = 9 });

    /// <summary>Power gathered in a fist.</summary>
    public static readonly Node Charge = Endless(
        "Charge",
        Glow(0.6f, 0xFF9A20) with { Burst = 0, Rate = 7, Follows = true, GrowUntil = 0.4f },
        Twinkles(0) with { Rate = 12, Radius = 0.3f, Size = (0.08f, 0.15f) });

    /// <summary>Put it about five metres above the floor.</summary>
    public static readonly Node Snowfall = Endless("Snowfall", Drift(ParticleMeshes.Puff, rate: 60, width: 22));

    /// <inheritdoc cref="Snowfall"/>
    public static readonly Node Hearts = Endless(
        "Hearts", Drift(ParticleMeshes.Heart, rate: 9, width: 18, Pink, Red) with { Size = (0.14f, 0.24f) });

    /// <summary>
    /// The flash of a blow: about a head across and gone in 0.15 s, so that the fist that lands and the face it lands on
    /// are seen. Sparks and stars may fly on after it.
    /// </summary>
    public static ParticleStyle Flash(float size, uint rim = Orange, uint body = Yellow) =>
        Bang(size, rim, body) with { Life = (0.14f, 0.14f), GrowUntil = 0.2f, ShrinkFrom = 0.4f };

    /// <summary>The burst of a blow, which hides no fighter that shows through it.</summary>
    private static Node Blow(string name, params ParticleStyle[] styles)
    {
        var node = Once(name, styles);
        node.Require<ParticleEmitter>().HidesNothing = true;
        return node;
    }

    /// <summary>The ring that goes with a flash, as quick as it.</summary>
    public static ParticleStyle Halo(float radius, uint color = White) =>
        Ring(radius, color) with { Life = (0.15f, 0.15f), FadeFrom = 0.1f };
}
