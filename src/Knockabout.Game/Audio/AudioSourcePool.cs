namespace Knockabout.Game;

/// <summary>The fixed set of sources of one category. When all are busy, the one that started first is cut short.</summary>
internal sealed class AudioSourcePool<TKey> where TKey : struct, Enum
{
    private readonly Queue<PooledAudioSource> free = [];
    private readonly List<(TKey Key, PooledAudioSource Source)> oldestFirst = [];

    public IEnumerable<AudioSource> FreeSources => free.Select(pooled => pooled.Source);

    public void Fill(int count, PooledAudioSource template, Node parent, AudioBus bus)
    {
        for (int i = 0; i < count; i++)
        {
            PooledAudioSource source = template.Spawn(parent);
            source.Initialize(bus, Release);
            free.Enqueue(source);
        }
    }

    public PooledAudioSource? Take(TKey key)
    {
        if (free.Count == 0 && oldestFirst.Count > 0)
            oldestFirst[0].Source.ForceStop();
        if (!free.TryDequeue(out PooledAudioSource? source))
            return null;

        oldestFirst.Add((key, source));
        return source;
    }

    /// <summary>A fading source no longer counts as playing its key, so starting that key again does not cut it.</summary>
    public void Stop(TKey key, float fadeSeconds = 0)
    {
        for (int i = oldestFirst.Count - 1; i >= 0; i--)
        {
            (TKey playing, PooledAudioSource source) = oldestFirst[i];
            if (!EqualityComparer<TKey>.Default.Equals(playing, key))
                continue;

            oldestFirst.RemoveAt(i);
            source.FadeOutAndRelease(fadeSeconds);
        }
    }

    private void Release(PooledAudioSource source)
    {
        for (int i = oldestFirst.Count - 1; i >= 0; i--)
        {
            if (oldestFirst[i].Source == source)
                oldestFirst.RemoveAt(i);
        }

        free.Enqueue(source);
    }
}
