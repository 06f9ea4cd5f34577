/*
 * Builds tweens that move, fade, recolour or fill a widget by reading and writing one property
 * through a pair of delegates. Each method passes its tween through Own before returning it, so
 * the caller receives one already tied to its target.
 */
namespace Knockabout.Engine;

/// <summary>Tweens of widgets. Each is owned by the component it changes and dies with its node.</summary>
public static class WidgetTweens
{
    public static Tween TweenOffset(this Widget widget, Vector2 end, float duration) =>
        widget.Own(Tween.To(() => widget.Offset, value => widget.Offset = value, end, duration));

    public static Tween TweenAlpha(this WidgetGroup group, float end, float duration) =>
        group.Own(Tween.To(() => group.Alpha, value => group.Alpha = value, end, duration));

    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        graphic.Own(Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, end, duration));

    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        graphic.Own(Tween.To(() => graphic.Color, value => graphic.Color = value, end, duration));

    public static Tween TweenFill(this Image image, float end, float duration) =>
        image.Own(Tween.To(() => image.Fill, value => image.Fill = value, end, duration));

    /// <summary>
    /// Makes both ties at once: to the node for lifetime and to the component for ownership. A
    /// tween method that skips this has neither.
    /// </summary>
    private static Tween Own(this Component component, Tween tween) => tween.LinkedTo(component.Node).OwnedBy(component);
}
