/*
 * Names the easing curves; Easing.Apply needs Linear first, then In, Out, InOut triples.
 */
namespace Knockabout.Engine;

public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}
