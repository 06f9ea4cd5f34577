namespace Knockabout.Game;

/// <summary>Freezes and resumes a fight.</summary>
public sealed class PauseGameFeature : Component
{
    private TimeFeature _timeFeature = null!;

    public Signal<bool> OnChangedPauseState { get; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>The fight was paused because the gamepad in use was pulled out; the pause screen says so.</summary>
    public bool IsPadLost { get; private set; }

    [Inject]
    public void Construct(TimeFeature timeFeature) => _timeFeature = timeFeature;

    /// <param name="padLost">The gamepad in use was pulled out, which is why.</param>
    public void ChangeStatePauseGame(bool paused, bool padLost = false)
    {
        (IsPaused, IsPadLost) = (paused, paused && (padLost || IsPadLost && IsPaused));
        _timeFeature.PauseGame(paused, true);
        OnChangedPauseState?.Invoke(paused);
    }
}
