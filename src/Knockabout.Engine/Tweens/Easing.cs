/*
 * Maps a tween's progress to an eased amount: Apply splits the enum value into family and form,
 * then mirrors the family's In curve.
 */
namespace Knockabout.Engine;

/// <summary>The shapes of <see cref="Ease"/>. Each family is written once, as its "in" form, and mirrored.</summary>
public static class Easing
{
    public static float Apply(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Maths.Clamp01(t);

        // OutQuad is 5, so its form is (5 - 1) % 3 = 1 and its family is 5 - 1 = 4, InQuad.
        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - Maths.Cos(t * 90),
        Ease.InQuad => t * t,
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>
    /// Four parabolas of equal steepness that meet at height 1, as at x = 2: 0.25 + 0.75.
    /// </summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (centre, floor) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f =>
            (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f)
        };
        return (x - centre) * (x - centre) + floor;
    }
}
