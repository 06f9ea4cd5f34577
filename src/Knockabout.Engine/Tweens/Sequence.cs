namespace Knockabout.Engine;

/// <summary>Tweens, pauses and callbacks on one time line. It can loop by restarting, but does not run backwards.</summary>
public sealed class Sequence() : Tween(0, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> items = [];
    private float lastStart;

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays together with the tween last appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action callback) => Append(Value(0, 1, 0, static _ => { }).Then(callback));

    public Sequence Insert(float start, Tween tween)
    {
        tween.InSequence = true;
        items.Add((start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalLength);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        items.ForEach(item => item.Tween.Rewind());
    }

    private protected override void NextPass()
    {
        Apply(1);
        items.ForEach(item => item.Tween.Rewind());
    }

    private protected override void Apply(float amount)
    {
        float time = amount >= 1 ? Duration + 1 : amount * Duration;
        foreach ((float start, Tween tween) in items)
        {
            if (IsActive && time >= start)
                tween.Seek(time - start);
        }
    }
}
