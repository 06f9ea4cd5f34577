/*
 * Blends from a start value, read once after the delay, to the end, written unblended at amount 1
 * to avoid rounding.
 */
namespace Knockabout.Engine;

internal sealed class ValueTween<T>(Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> blend)
    : Tween(duration, Ease.OutQuad) where T : struct
{
    private T _start;

    private protected override void Begin() => _start = read();

    private protected override void Apply(float amount) => write(amount == 1 ? end : blend(_start, end, amount));
}
