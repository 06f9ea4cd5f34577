namespace Knockabout.Game;

/// <summary>
/// Puts the children of a widget in their mirror places for languages that are read from the right, so that what stood at
/// the left edge stands at the right. Their own contents keep their places: a child that should turn too gets its own.
/// </summary>
public sealed class PlacementMirrorByLanguageController : Component
{
    public List<string> languagesToReverse = [.. LocalizationHelper.RTL_LANGUAGES];

    private bool _mirrored;

    /// <summary>Whether the children stand in their mirror places now.</summary>
    public bool IsMirrored => _mirrored;

    protected override void OnEnable()
    {
        if (languagesToReverse.Contains(Terms.Language) == _mirrored)
            return;

        _mirrored = !_mirrored;
        foreach (var child in Node.Children)
        {
            if (child.Get<Widget>() is { } widget)
                Mirror(widget);
        }
    }

    /// <summary>
    /// -1 for a widget that stands in its mirror place, whose offset across runs the other way: a rule that sets one from
    /// its own figures multiplies by this. 1 for every other.
    /// </summary>
    public static float Across(Widget widget) =>
        widget.Node.Parent?.Get<PlacementMirrorByLanguageController>() is { IsMirrored: true } ? -1 : 1;

    /// <summary>Flips a widget's place, and its tilt, across its parent's vertical middle.</summary>
    public static void Mirror(Widget widget)
    {
        var offset = widget.Offset;
        var (min, max, pivot) = (widget.AnchorMin, widget.AnchorMax, widget.Pivot);
        widget.AnchorMin = new(1 - max.X, min.Y);
        widget.AnchorMax = new(1 - min.X, max.Y);
        widget.Pivot = new(1 - pivot.X, pivot.Y);
        widget.Offset = new(-offset.X, offset.Y);

        // A tilt leans the other way in the mirror too.
        var turn = widget.Node.LocalEulerAngles;
        if (turn.Z != 0)
            widget.Node.LocalEulerAngles = turn with { Z = -turn.Z };
    }
}
