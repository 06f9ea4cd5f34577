namespace Knockabout.Game;

/// <summary>A streak of light that sweeps once across its parent, which should mask it.</summary>
public sealed class Shine : WidgetPart
{
    public float duration = 0.5f;

    public void Play()
    {
        Stop();
        var reach = (Widget.Of(Node.Parent!).Width + Widget.Width) / 2;
        Node.Active = true;
        Node.Own(Tween.Value(-reach, reach, duration, x => Widget.Offset = Widget.Offset.SetX(x)).Then(Stop));
    }

    public void Stop()
    {
        Node.KillTweens();
        Node.Active = false;
    }
}
