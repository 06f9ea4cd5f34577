namespace Knockabout.Engine;

/// <summary>Advances the running tweens once a frame, in the order they were made.</summary>
internal sealed class TweenSystem : WorldSystem
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void KillAll(object owner)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Owner == owner)
                tween.Kill();
        }
    }

    protected internal override void Update()
    {
        // Tweens that a callback makes wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            var delta = tween.RealTime ? Clock.UnscaledDelta : Clock.Delta;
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
        _tweens.RemoveAll(static tween => !tween.IsActive || tween.InSequence);
    }
}
