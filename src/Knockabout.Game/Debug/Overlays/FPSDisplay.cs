/*
 * Averages the unscaled frame time and writes its inverse to a label while show is set; it can
 * also cap the frame rate at the start.
 */
namespace Knockabout.Game;

/// <summary>The frame rate, smoothed over about ten frames.</summary>
public sealed class FPSDisplay : Component
{
    private const int CappedRate = 60;

    private static readonly Color Navy = new(0, 0, 0.5f);

    public bool show;
    public bool setTo60FPS;
    public Label label = null!;
    public float deltaTime;

    /// <summary>
    /// No rate matches -1, so the first one is written; after that the text is rebuilt only when
    /// the rounded rate changes.
    /// </summary>
    private int _shown = -1;

    protected override void OnStart()
    {
        label.Color = Navy;
        if (setTo60FPS)
            App.Current.FrameRate = CappedRate;
    }

    protected override void OnUpdate()
    {
        // Moves a tenth of the way to the newest frame: from 0.016 towards 0.036 gives 0.018.
        deltaTime += (Clock.UnscaledDelta - deltaTime) * 0.1f;
        label.Node.Active = show;
        if (show && deltaTime > 0 && Maths.RoundToInt(1 / deltaTime) is var rate && rate != _shown)
            label.Text = $" ({_shown = rate} fps)";
    }
}
