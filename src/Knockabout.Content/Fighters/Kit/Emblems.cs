/*
 * Makes badges as Shapes delegates around their own origin. Nothing is drawn until the delegate
 * runs, and Garments.Emblem is what moves one to the front of the chest, so no badge needs to know
 * the body's size.
 */
namespace Knockabout.Content;

/// <summary>Small badges that face +z, about a hand wide.</summary>
public static class Emblems
{
    public static Shapes Star(Paint paint) => m => m.Star(0.135f, 0.08f, paint);

    public static Shapes Heart(Paint paint) => m => m.Extrude(
        [
            new(0, -0.1f), new(0.1f, 0), new(0.11f, 0.05f), new(0.08f, 0.09f), new(0.035f, 0.09f), new(0, 0.05f),
            new(-0.035f, 0.09f), new(-0.08f, 0.09f), new(-0.11f, 0.05f), new(-0.1f, 0),
        ],
        0.05f, paint, 0.012f);

    public static Shapes Bolt(Paint paint) => m => m.Extrude(
        [new(-0.05f, -0.14f), new(0.09f, 0.03f), new(0.015f, 0.03f), new(0.05f, 0.13f),
            new(-0.09f, -0.03f), new(-0.015f, -0.03f)],
        0.06f, paint, 0.008f);

    public static Shapes Medal(Paint rim, Paint gem) => m => m
        .At(0, 0, -0.01f).Lens(0.115f, 0.115f, 0.04f, rim)
        .At(0, 0, 0.015f).Lens(0.07f, 0.07f, 0.04f, gem, 10);

    /// <summary>
    /// Mirroring turns two buttons into four. The lower pair, at y -0.07, sits 0.015 further back
    /// than the upper to follow the chest as it curves away.
    /// </summary>
    public static Shapes Buttons(Paint paint) => m => m.Mirrored(() => m
        .Repeat(2, i => m.At(0.08f, 0.04f - 0.11f * i, -0.005f - 0.015f * i).Lens(0.032f, 0.032f, 0.025f, paint, 6)));

    public static Shapes BowTie(Paint paint) => m => m.At(0, 0.08f, 0.02f).Group(() => m
        .Ball(0.04f, paint, 6)
        .Mirrored(() => m.At(0.16f, 0, 0).Turn(z: 90).Scale(1, 1, 0.5f).Cone(0.08f, 0.16f, paint, segments: 6)));
}
