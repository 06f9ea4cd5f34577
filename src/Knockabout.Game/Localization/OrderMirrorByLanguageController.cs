namespace Knockabout.Game;

/// <summary>
/// Turns round the order of a widget's own contents for languages that are read from the right: a row or a grid runs from
/// the right, a column and a label lean to the other side, a sideways list, a slider and a bar start at their right end, and
/// a panel that slides in from one side comes from the other.
/// Where the contents stand is <see cref="PlacementMirrorByLanguageController"/>'s business; round fills, like clocks, keep
/// their way.
/// </summary>
public sealed class OrderMirrorByLanguageController : Component
{
    public List<string> languagesToReverse = [.. LocalizationHelper.RTL_LANGUAGES];

    private bool _mirrored;

    protected override void OnEnable()
    {
        if (languagesToReverse.Contains(Terms.Language) == _mirrored)
            return;

        _mirrored = !_mirrored;
        switch (Node.Get<LayoutGroup>())
        {
            case ColumnLayout column:
                column.Align = column.Align with { X = 1 - column.Align.X };
                break;
            case { } group:
                group.Reversed = !group.Reversed;
                break;
        }

        if (Node.Get<Image>() is { FillKind: FillKind.FromLeft or FillKind.FromRight } bar)
            bar.FillKind = bar.FillKind == FillKind.FromLeft ? FillKind.FromRight : FillKind.FromLeft;
        if (Node.Get<Panel>() is { Motion: PanelMotion.FromLeft or PanelMotion.FromRight } panel)
            panel.Motion = panel.Motion == PanelMotion.FromLeft ? PanelMotion.FromRight : PanelMotion.FromLeft;
        if (Node.Get<Slider>() is { } slider)
            slider.FromRight = !slider.FromRight;
        if (Node.Get<Label>() is { } label)
            label.Align = label.Align switch
            {
                TextAlign.Left => TextAlign.Right,
                TextAlign.Right => TextAlign.Left,
                var centred => centred,
            };
        if (Node.Get<ScrollView>() is { IsVertical: false } list)
            list.FromRight = !list.FromRight;
    }

    /// <summary>Whether a widget has contents whose order this turns round.</summary>
    public static bool Concerns(Node node) =>
        node.Has<LayoutGroup>()
        || node.Has<Slider>()
        || node.Get<Panel>() is { Motion: PanelMotion.FromLeft or PanelMotion.FromRight }
        || node.Get<ScrollView>() is { IsVertical: false }
        || node.Get<Label>() is { Align: not TextAlign.Center }
        || node.Get<Image>() is { FillKind: FillKind.FromLeft or FillKind.FromRight };
}
