/*
 * Moves the layout's spacing from startSpacing to endSpacing over the duration, starting again
 * each time the component is enabled.
 */
namespace Knockabout.Game;

/// <summary>Fans a row of buttons out from the middle whenever the row appears.</summary>
public sealed class AnimationAppearButtonsInHorizontalLayout : Component
{
    public float startSpacing;
    public float endSpacing;
    public float duration;
    public RowLayout layout = null!;

    private float _currentTime;

    public bool IsPlay { get; private set; }

    public void Play()
    {
        layout.Spacing = startSpacing;
        _currentTime = 0;
        IsPlay = true;
    }

    protected override void OnEnable() => Play();

    protected override void OnUpdate()
    {
        if (!IsPlay)
            return;

        _currentTime += Clock.Delta;
        // Decided before the spacing is set, so the last frame lands exactly on endSpacing and a
        // duration of zero is never divided by.
        IsPlay = _currentTime < duration;
        layout.Spacing = IsPlay ? float.Lerp(startSpacing, endSpacing, _currentTime / duration) : endSpacing;
    }
}
