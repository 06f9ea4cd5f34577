/*
 * Builds a floor hatch whose ram strikes after a random delay. Add assembles the hatch and its two
 * moving children, and the Moves graph drives them by name, so the node names and the track names
 * must agree. The graph rests until the "Activate" trigger, plays one strike and returns to rest
 * by itself. Lift gives the ram's height at each moment of that strike.
 */
namespace Knockabout.Content;

/// <summary>A ram under a hatch in the floor. Now and then its ring flashes and it rattles, and then it shoots up.</summary>
internal static class Rams
{
    private const float Radius = 0.62f;
    private const float Stroke = 1.05f;
    private const float WarningTime = 1.1f;
    private const float RiseTime = 0.14f;
    private const float FallTime = 0.5f;
    /// <summary>
    /// Has to exceed the warning, rise and fall together, 1.74 seconds; the 0.56 left over is how
    /// long the ram stays up.
    /// </summary>
    private const float Duration = 2.3f;

    private static readonly Mesh Socket = new(m => m
        .At(0, 0.008f, 0).Disc(Radius + 0.26f, Scrap.Tar, segments: 28)
        .Around(10, _ => m.At(0, 0.008f, Radius + 0.14f).Turn(y: 30).Box(0.2f, 0.012f, 0.17f, 0xFFC21F, 0)));

    /// <summary>
    /// The shaft is as long as the stroke and its foot is 1.15 down, so at full lift it still ends
    /// 0.1 below the floor and shows no gap.
    /// </summary>
    private static readonly Mesh Head = new(m => m
        .At(0, -0.27f, 0).Cylinder(Radius, 0.3f, Paint.Glossy(Paint.Gradient(0xB82E48, 0xF2545B), 0.4f), 0.04f, 22)
        .At(0, 0.03f, 0).Turn(x: 90).Star(0.4f, 0.03f, Dye.White)
        .At(0, -Stroke - 0.1f, 0).Cylinder(0.2f, Stroke, Props.Steel, segments: 10)
        .Repeat(4, i => m.At(0, -0.38f - i * 0.2f, 0).Torus(0.36f, 0.06f, Props.Steel, 14)));

    /// <summary>
    /// Spans 0.96 to 1.17, just outside the socket's 0.88, so the hatch does not cover it. The
    /// graph hides it at rest by scaling it to zero.
    /// </summary>
    private static readonly Mesh Glow = new(m => m
        .Disc(Radius + 0.55f, Paint.Glowing(Dye.Red), innerRadius: Radius + 0.34f, segments: 32));

    private static readonly AnimationGraph Moves = new(new AnimationLayer(
        new("Resting", new Clip("resting", 1,
            new Track("Ram") { Position = _ => Vector3.Zero },
            new Track("Warning") { Scale = _ => Vector3.Zero })
        { Loops = true }),
        new("Striking", new Clip("striking", Duration,
            new Track("Ram") { Position = time => Vector3.Up * Lift(time) },
            new Track("Warning") { Scale = time => new(time < WarningTime ? 1 + 0.09f * MathF.Sin(time * 24) : 0) })))
    {
        Transitions = [new("Resting", "Striking", 0) { Trigger = "Activate" }, new("Striking", "Resting", 0) { AtEnd = true }],
    });

    public static void Add(ArenaBuilder arena, Vector3 place)
    {
        var hatch = arena.Root.AddChild("Hatch", place).Show(Socket, castsShadow: false).Node;
        hatch.AddChild("Warning", Vector3.Up * 0.02f).Show(Glow, castsShadow: false);
        var ram = hatch.AddChild("Ram").Show(Head).Node;
        ram.Layer = Layers.Weapon;

        // Sunk well into the floor, so that nobody touches it before it strikes.
        ram.Add(Solids.Post(Vector3.Down * (Stroke + 0.15f), Radius, Stroke));
        ram.Add(new Body { IsKinematic = true });
        ram.Add<CollisionCatcher>();
        // The activated time is the clip's own length, so the object's active spell and the strike
        // last equally long.
        hatch.Add(new LevelObjectRefs
        {
            type = EnumLevelObjectType.KnockOutObject,
            activatedType = EnumActivateType.RandomFromRange,
            activateDelayRange = new(2, 5),
            activatedDuration = Duration,
            animator = hatch.Add(new Animator { Graph = Moves }),
        }).FindComponents();
    }

    /// <summary>
    /// The lower of two ramps wins, clamped to 0..1. At 1.17 seconds the rise is half done and
    /// gives 0.525, from 1.24 to 1.8 both exceed one and the ram holds at 1.05, and at 2.05 the
    /// fall gives 0.525 again. During the warning it only rattles, by up to 0.05.
    /// </summary>
    private static float Lift(float time) => time < WarningTime
        ? 0.05f * MathF.Abs(MathF.Sin(time * 30))
        : Stroke * Maths.Clamp01(MathF.Min((time - WarningTime) / RiseTime, (Duration - time) / FallTime));
}
