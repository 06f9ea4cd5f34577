namespace Knockabout.Game;

/// <summary>The fixed set of sources of one category. When all are busy, the one that started first is cut short.</summary>
internal sealed class AudioSourcePool<TKey> where TKey : struct, Enum
{
    private readonly Queue<PooledAudioSource> _free = [];
    private readonly List<(TKey Key, PooledAudioSource Source)> _oldestFirst = [];

    public IEnumerable<AudioSource> FreeSources => _free.Select(pooled => pooled.Source);

    public void Fill(int count, PooledAudioSource template, Node parent, AudioBus bus)
    {
        for (var i = 0; i < count; i++)
        {
            var source = template.Spawn(parent);
            source.Initialize(bus, Release);
            _free.Enqueue(source);
        }
    }

    public PooledAudioSource? Take(TKey key)
    {
        if (_free.Count == 0 && _oldestFirst.Count > 0)
            _oldestFirst[0].Source.ForceStop();
        if (!_free.TryDequeue(out var source))
            return null;

        _oldestFirst.Add((key, source));
        return source;
    }

    /// <summary>A fading source no longer counts as playing its key, so starting that key again does not cut it.</summary>
    public void Stop(TKey key, float fadeSeconds = 0)
    {
        for (var i = _oldestFirst.Count - 1; i >= 0; i--)
        {
            var (playing, source) = _oldestFirst[i];
            if (!EqualityComparer<TKey>.Default.Equals(playing, key))
                continue;

            _oldestFirst.RemoveAt(i);
            source.FadeOutAndRelease(fadeSeconds);
        }
    }

    private void Release(PooledAudioSource source)
    {
        for (var i = _oldestFirst.Count - 1; i >= 0; i--)
        {
            if (_oldestFirst[i].Source == source)
                _oldestFirst.RemoveAt(i);
        }

        _free.Enqueue(source);
    }
}
