namespace Knockabout.Content;

/// <summary>Keeps the back arrow out of sight while a pop-up shows a cross that does the same. Escape works either way.</summary>
internal sealed class BackArrow(Panel panel, WidgetGroup group) : Component
{
    private const float FadeSeconds = 0.15f;

    protected override void OnLateUpdate()
    {
        group.TakesPointer = !PopupCross.AnyShown;
        if (PopupCross.AnyShown)
            group.Alpha = 0;
        else if (panel.IsVisible)
            group.Alpha = MathF.Min(1, group.Alpha + Clock.UnscaledDelta / FadeSeconds);
    }
}
