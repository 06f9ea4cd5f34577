namespace Knockabout.Engine;

/// <summary>Advances the running tweens once a frame, in the order they were made.</summary>
internal sealed class TweenSystem : WorldSystem
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll(object owner)
    {
        foreach (Tween tween in tweens)
        {
            if (tween.Owner == owner)
                tween.Kill();
        }
    }

    protected internal override void Update()
    {
        // Tweens that a callback makes wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Tween tween = tweens[i];
            float delta = tween.RealTime ? Clock.UnscaledDelta : Clock.Delta;
            try
            {
                if (!tween.InSequence)
                    tween.Advance(delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception, tween.Owner);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsActive || tween.InSequence);
    }
}
