/*
 * Draws a head in layers on a sphere of Skull.Radius. Bare makes the lasting part, while Awake and
 * Dazed draw eyes, brows and mouth for separate nodes, of which FighterTemplate starts with the
 * dazed one hidden. Features are placed by yaw and pitch in degrees, and paired ones are described
 * once and mirrored. Flat features lie at slightly different radii, so their order in depth
 * matters.
 */
namespace Knockabout.Content;

/// <summary>A face in its two moods: up for a fight, and seeing stars.</summary>
/// <param name="Hair">The colour of the brows and the hairline.</param>
/// <param name="Frown">How far the brows slant, in degrees; below zero looks worried.</param>
public sealed record Face(Paint Hair, Eyes Eyes = Eyes.Keen, Mouth Mouth = Mouth.Grin, float Frown = 20)
{
    private const float EyeYaw = 21;
    /// <summary>
    /// The mouth's opening lies on Paper, 0.004 above the skin, and flat teeth and tongues on
    /// Overlay, another 0.005 out. At equal radii the surfaces would fight for the same depth.
    /// </summary>
    private const float Paper = Skull.Radius + 0.004f;
    private const float Overlay = Skull.Radius + 0.009f;

    private static readonly Paint White = Paint.Glowing(Dye.White);
    private static readonly Paint Ink = Paint.Glowing(Dye.Ink);
    private static readonly Paint Throat = Paint.Glowing(0x66162C);
    private static readonly Paint Tongue = Paint.Glowing(0xFF6B81);

    public Paint? Iris { get; init; }
    public bool HasEars { get; init; } = true;
    public bool HasNose { get; init; } = true;
    public bool Blushes { get; init; }

    /// <summary>
    /// One eye kind also softens the rest of the face: a smaller nose, thinner brows and added lids
    /// with lashes.
    /// </summary>
    private bool IsGentle => Eyes == Eyes.Lashes;

    /// <summary>The head itself, with what never changes.</summary>
    public void Bare(MeshBuilder m, Paint skin)
    {
        m.Ball(Skull.Radius, Paint.Gradient(Flushed(skin, 0.08f), skin), 24);
        if (HasEars)
            m.Mirrored(() => m.OnSphere(0.41f, 88, -5).Ellipsoid(new(0.085f, 0.105f, 0.065f), Flushed(skin, 0.06f), 8));

        if (HasNose)
            m.OnSphere(0.41f, 0, -12).Scale(IsGentle ? 0.75f : 1).Lens(0.07f, 0.055f, 0.07f, Flushed(skin, 0.16f), 10);

        if (Blushes)
            m.Mirrored(() => m.OnSphere(0.408f, 41, -17).Lens(0.07f, 0.048f, 0.022f, Flushed(skin, 0.3f), 10));
    }

    /// <summary>
    /// The eyes and brows are mirrored, but the glints are placed side by side: their x offset is
    /// 0.004 on side 1 and 0.044 on side -1. Lamps get no glints.
    /// </summary>
    public void Awake(MeshBuilder m, Paint skin)
    {
        m.Mirrored(() =>
        {
            OnEye(m).Group(() => OpenEye(m, skin));
            Brow(m, IsGentle ? 26 : 22, Frown);
        });

        // Both glints catch the same light, so they are not mirrored.
        foreach (var side in Eyes == Eyes.Lamps ? [] : (int[])[-1, 1])
            OnEye(m, side).At(0.024f - 0.02f * side, Eyes == Eyes.Sleepy ? -0.008f : 0.022f, 0.084f)
                .Lens(0.022f, 0.022f, 0.012f, White, 8);

        OpenMouth(m);
    }

    /// <summary>
    /// Ignores most of the face's choices: whatever the eye kind, the eyes are white with a cross,
    /// and the brows always slant by -18 instead of Frown.
    /// </summary>
    public void Dazed(MeshBuilder m, Paint skin)
    {
        m.Mirrored(() =>
        {
            OnEye(m).Group(() =>
            {
                Eyeball(m, skin, White);
                m.Repeat(2, i => m.At(0, 0, 0.062f).Turn(z: 45 - 90 * i).Box(0.19f, 0.045f, 0.04f, Ink, 0.012f));
            });
            Brow(m, 28, -18);
        });
        // A hidden mouth stays hidden when dazed. Every other kind gives way to the same open
        // mouth and tongue.
        if (Mouth == Mouth.Hidden)
            return;

        m.Spot(Paper, 0, -31, 26, 21, Throat);
        m.OnSphere(0.425f, 3, -37).Turn(z: 12).Ellipsoid(new(0.055f, 0.075f, 0.03f), Tongue, 8);
    }

    private static MeshBuilder OnEye(MeshBuilder m, int side = 1) => m.OnSphere(0.385f, EyeYaw * side, 4);

    /// <summary>
    /// Reddens by lowering green and blue while red stays. An amount of 0.3 leaves 70% of the green
    /// and 73% of the blue. It reads only the skin's top colour and writes it to both ends, so a
    /// gradient is lost, while other settings such as gloss are kept.
    /// </summary>
    private static Paint Flushed(Paint skin, float amount)
    {
        var color = new Color(skin.Top.R, skin.Top.G * (1 - amount), skin.Top.B * (1 - amount * 0.9f), 1);
        return skin with { Top = color, Bottom = color };
    }

    /// <summary>
    /// The dark rim is larger than the white and raised by 0.007, so it shows as a line about 0.019
    /// thick above the eye but only 0.005 below. The white is deeper, which brings it out in front
    /// of the rim.
    /// </summary>
    private void Eyeball(MeshBuilder m, Paint skin, Paint white) => m
        .At(0, 0.007f, 0).Lens(0.132f, 0.146f, 0.05f, Paint.Glowing(Flushed(skin, 0.25f).Times(0.55f)), 16)
        .Lens(0.119f, 0.134f, 0.072f, white, 16);

    private void OpenEye(MeshBuilder m, Paint skin)
    {
        // Lamps replace the whole eye, so they leave before the eyeball, pupil and lids. Without
        // an Iris they glow in Dye.Sky.
        if (Eyes == Eyes.Lamps)
        {
            m.Lens(0.135f, 0.145f, 0.055f, Ink, 16).At(0, 0, 0.03f)
                .Lens(0.085f, 0.1f, 0.045f, Paint.Glowing(Iris ?? Dye.Sky), 14);
            return;
        }

        Eyeball(m, skin, White);
        var size = Eyes switch { Eyes.Startled => 0.7f, Eyes.Lashes => 1.12f, _ => 1 };
        // Without an Iris this lens is the pupil itself, in ink. With one it is the coloured part,
        // and the smaller ink lens below goes 0.02 further forward to be seen on top of it.
        m.At(-0.02f, -0.008f, 0.052f)
            .Lens(0.068f * size, 0.082f * size, 0.036f, Iris is { } iris ? Paint.Glowing(iris) : Ink, 14);
        if (Iris is not null)
            m.At(-0.02f, -0.006f, 0.072f).Lens(0.051f * size, 0.063f * size, 0.02f, Ink, 12);

        if (Eyes == Eyes.Sleepy)
            m.At(0, 0.028f, 0).Scale(0.134f, 0.128f, 0.1f).Dome(1, Flushed(skin, 0.14f), 12);

        if (IsGentle)
            Lashes(m, skin);
    }

    // The lid takes the stare out of a large eye, and its dark edge runs out into a flick.
    private static void Lashes(MeshBuilder m, Paint skin) => m.Turn(z: 8).Group(() => m
        .At(0, 0.062f, 0).Scale(0.13f, 0.09f, 0.094f).Dome(1, Ink, 10)
        .At(0, 0.08f, 0).Scale(0.13f, 0.082f, 0.097f).Dome(1, Flushed(skin, 0.12f), 10)
        .At(0.1f, 0.07f, 0.035f).Turn(z: -85).Horn(0.026f, 0.1f, -55, Ink, 4));

    private void Brow(MeshBuilder m, float pitch, float slant)
    {
        var size = IsGentle ? new Vector3(0.19f, 0.042f, 0.05f) : new Vector3(0.25f, 0.072f, 0.075f);
        m.OnSphere(IsGentle ? 0.422f : 0.432f, EyeYaw, pitch).Turn(z: slant).Box(size, Hair.Times(0.66f), size.Y * 0.45f);
    }

    private void OpenMouth(MeshBuilder m)
    {
        // Hidden has no case, so it draws nothing. A new kind of mouth stays invisible when awake
        // until it gets a case here.
        switch (Mouth)
        {
            case Mouth.Grin:
                Crescent(m, Paper, width: 25, top: -22, depth: 21, Throat, slant: 1.5f);
                // The teeth start a degree below the lip and are narrower than the opening, so a
                // dark edge of throat stays visible around them.
                Crescent(m, Overlay, width: 22, top: -23, depth: 7.5f, White, slant: 1.3f, curve: 3.9f);
                m.Spot(Overlay, 0, -38.5f, 22, 6, Tongue);
                break;
            case Mouth.Smile:
                Crescent(m, Paper, width: 16, top: -23, depth: 16, Throat, curve: 3);
                m.Spot(Overlay, 0, -34.5f, 17, 7, Tongue);
                break;
            case Mouth.Smirk:
                Crescent(m, Paper, width: 21, top: -26, depth: 11, Throat, slant: 5);
                Crescent(m, Overlay, width: 18, top: -27.2f, depth: 7, White, slant: 4.3f, curve: 3.7f);
                break;
            case Mouth.Gritted:
                m.Spot(Paper, 0, -30, 46, 17, Throat).Spot(Overlay, 0, -30, 41, 12.5f, White);
                m.Repeat(3, i => m.OnSphere(Overlay, 10 * i - 10, -30).Lens(0.006f, 0.046f, 0.006f, Throat, 4));
                break;
            case Mouth.Cheeky:
                Crescent(m, Paper, width: 21, top: -26, depth: 6, Throat, curve: 7);
                m.OnSphere(Paper, 7, -33).Turn(z: 14).Ellipsoid(new(0.05f, 0.06f, 0.025f), Tongue, 8);
                break;
            case Mouth.Toothy:
                Crescent(m, Paper, width: 21, top: -23, depth: 17, Throat);
                m.Mirrored(() => m.OnSphere(Paper, 4.4f, -27.5f).Box(0.052f, 0.07f, 0.02f, White, 0.008f));
                break;
            case Mouth.Fangs:
                Crescent(m, Paper, width: 26, top: -23, depth: 17, Throat, curve: 7);
                m.Mirrored(() => m.OnSphere(Paper, 14, -21.5f).Turn(z: 180).Scale(1, 1, 0.5f).Horn(0.034f, 0.085f, 1, White, 6));
                m.Spot(Overlay, 0, -36, 18, 6, Tongue);
                break;
        }
    }

    /// <summary>
    /// As u goes from -1 to 1 and v from 0 to 1, this gives yaw and pitch. The grin's opening spans
    /// -22 to -43 at its middle, while its upper edge rises to -15.5 at one corner and -18.5 at the
    /// other, from curve 5 and slant 1.5. The square root closes the corners, and 1.0001 keeps its
    /// argument positive if rounding takes u * u just past 1.
    /// </summary>
    private static void Crescent(
        MeshBuilder m, float radius, float width, float top, float depth, Paint paint, float slant = 0, float curve = 5) =>
        m.Patch(radius, (u, v) => (u * width, top + u * u * curve + u * slant - v * depth * MathF.Sqrt(1.0001f - u * u)), paint);
}
