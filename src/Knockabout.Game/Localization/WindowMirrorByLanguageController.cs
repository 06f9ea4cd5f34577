namespace Knockabout.Game;

/// <summary>
/// Mirrors a whole window for languages that are read from the right, so that no window has to ask for it part by part:
/// every widget takes its mirror place, rows and grids run from the right, columns and labels lean to the other side,
/// sideways lists start at their right end and arrows point the other way. It leaves alone what already mirrors by its own
/// controller, what is turned over as a picture, and the insides of what <see cref="KeepsLeftToRight"/>. A row, column, grid
/// or list gets one of its own, so that the items that arrive in it later are mirrored as they come.
/// </summary>
public sealed class WindowMirrorByLanguageController : Component
{
    public List<string> languagesToReverse = [.. LocalizationHelper.RTL_LANGUAGES];

    /// <summary>
    /// Pictures that point along the line of reading: back, forward and skip arrows. They turn about their pivot, which for an
    /// icon on a button is its middle.
    /// </summary>
    public List<string> pointingPictures =
        ["icons/glyphs/arrow-left.svg", "icons/glyphs/forward.svg", "icons/glyphs/forward-step.svg"];

    [Transient]
    private readonly HashSet<Node> _dressedChildren = [];

    private int? _seenChildren;

    protected override void OnEnable() => DressOnce();

    // Rows and lists are filled and emptied while the window lives; only the children it has not met yet need a look. The
    // loading screen comes up before the language is known, so a window that has not been dressed looks again too.
    protected override void OnLateUpdate()
    {
        if (_seenChildren is not { } seen)
        {
            DressOnce();
            return;
        }
        if (seen == Node.ChildrenVersion)
            return;
        foreach (var child in Node.Children)
        {
            if (!_dressedChildren.Contains(child))
                Dress(child);
        }
        Remember();
    }

    private void DressOnce()
    {
        // Tab walks a row the way it reads.
        WidgetSystem.Current.ReadsFromRight = languagesToReverse.Contains(Terms.Language);
        if (_seenChildren is not null || !languagesToReverse.Contains(Terms.Language))
            return;
        Dress(Node);
        Remember();
    }

    private void Remember()
    {
        _seenChildren = Node.ChildrenVersion;
        _dressedChildren.Clear();
        _dressedChildren.UnionWith(Node.Children);
    }

    private void Dress(Node node)
    {
        // Its parent's controller puts it in its mirror place; these keep what is inside it.
        if (node.Get<Widget>() is null || node.Has<PictureMirrorByLanguageController>() || node.Has<KeepsLeftToRight>())
            return;
        if (node.Get<Image>()?.Picture is Icon icon && pointingPictures.Contains(icon.Source))
        {
            node.Add(new PictureMirrorByLanguageController { languagesToReverse = languagesToReverse });
            return;
        }

        if (node.Children.Any(child => child.Has<Widget>()) && !node.Has<PlacementMirrorByLanguageController>())
            node.Add(new PlacementMirrorByLanguageController { languagesToReverse = languagesToReverse });
        if (OrderMirrorByLanguageController.Concerns(node) && !MirrorsItsOwnOrder(node))
            node.Add(new OrderMirrorByLanguageController { languagesToReverse = languagesToReverse });

        if (node != Node && (node.Has<LayoutGroup>() || node.Has<ScrollView>()))
        {
            if (!node.Has<WindowMirrorByLanguageController>())
                node.Add(new WindowMirrorByLanguageController
                {
                    languagesToReverse = languagesToReverse,
                    pointingPictures = pointingPictures,
                });
            return;
        }

        foreach (var child in node.Children)
            Dress(child);
    }

    private static bool MirrorsItsOwnOrder(Node node) =>
        node.Has<OrderMirrorByLanguageController>()
        || node.Has<LayoutGroupReverseByLanguageController>()
        || node.Has<TextAlignmentByLanguageController>();
}
