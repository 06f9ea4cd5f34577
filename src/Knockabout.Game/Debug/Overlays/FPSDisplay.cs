namespace Knockabout.Game;

/// <summary>The frame rate, smoothed over about ten frames.</summary>
public sealed class FPSDisplay : Component
{
    public bool show;
    public Label label = null!;
    public float deltaTime;

    private int _shown = -1;

    protected override void OnUpdate()
    {
        deltaTime += (Clock.UnscaledDelta - deltaTime) * 0.1f;
        label.Node.Active = show;
        if (show && deltaTime > 0 && Maths.RoundToInt(1 / deltaTime) is var rate && rate != _shown)
            label.Text = $" ({_shown = rate} fps)";
    }
}
