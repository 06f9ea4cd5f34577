namespace Knockabout.Game;

/// <summary>Freezes and resumes a fight.</summary>
public sealed class PauseGameFeature : Component
{
    private TimeFeature _timeFeature = null!;

    public event Action<bool>? OnChangedPauseState;

    [Inject]
    public void Construct(TimeFeature timeFeature) => _timeFeature = timeFeature;

    public void ChangeStatePauseGame(bool paused)
    {
        _timeFeature.PauseGame(paused, true);
        OnChangedPauseState?.Invoke(paused);
    }
}
