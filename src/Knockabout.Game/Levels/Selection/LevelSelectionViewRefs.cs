/*
 * Holds the parts of the arena list and converts between them and a RowShape, which bundles
 * spacing, card scale, frame width and frame offset. ShapeFor gives one of two fixed shapes, while
 * CurrentShape reads or writes the live one, so a transition can blend from what is on screen to
 * what is wanted. The smallPreviews flag records which shape the row is meant to have, and other
 * code picks its measures by it.
 */
namespace Knockabout.Game;

/// <summary>The arena list: a scrolling row of cards, with its measures beside the daily arena and without it.</summary>
public sealed class LevelSelectionViewRefs : BaseViewRefs
{
    public LevelPreviewRefs levelPreviewTemplate = null!;
    public Widget levelsScrollRectTransforms = null!;
    public ScrollView levelsScrollRect = null!;
    public Widget contentRectTransform = null!;
    public RowLayout LevelPreviewsHorizontalLayoutGroup = null!;
    public ContentFitter levelPreviewsContentSizeFitter = null!;
    public ScrollOcclusion scrollRectOcclusion = null!;
    public int maxLevelCountFromLastOpenedForScrolling;
    public float additionalXSizeToElasticScrollWithSmallPreviews;
    public float additionalXSizeToElasticScroll;

    /// <summary>Holder mode: each card is wrapped in a holder, and dragging has limits.</summary>
    public bool blockScrollRect;
    /// <summary>
    /// Emptied and refilled whenever the list is rebuilt, so a card taken from it should not be
    /// kept across a rebuild.
    /// </summary>
    public List<LevelPreviewRefs> levelsPreviews = [];
    public List<LevelsPreviewGroupViewRefs> lockedLevelsLeagueGroupViews = [];

    /// <summary>The row has made room for the daily arena.</summary>
    public bool smallPreviews;
    public float withDailyArenaLevelsScrollSpacing = -128;
    public float withoutDailyArenaLevelsScrollSpacing = -30;
    public float withDailyArenaLevelsScrollSizeDeltaX = -750;
    public float withoutDailyArenaLevelsScrollSizeDeltaX = -98;
    public float withDailyArenaLevelsScrollAnchorPosX = 365;
    public float withoutDailyArenaLevelsScrollAnchorPosX = 49;
    public float withDailyArenaLevelsPreviewsScaleMultiplier = 0.84f;
    public float withoutDailyArenaLevelsPreviewsScaleMultiplier = 0.9f;

    /// <summary>
    /// Reading needs at least one card, and the first speaks for the row because writing gives them
    /// all the same scale. Writing also works on an empty list.
    /// </summary>
    public RowShape CurrentShape
    {
        get => new(
            LevelPreviewsHorizontalLayoutGroup.Spacing,
            ScaledPart(levelsPreviews[0]).LocalScale.X,
            levelsScrollRectTransforms.Size.X,
            levelsScrollRectTransforms.Offset.X * PlacementMirrorByLanguageController.Across(levelsScrollRectTransforms));
        set
        {
            LevelPreviewsHorizontalLayoutGroup.Spacing = value.Spacing;
            levelsScrollRectTransforms.Size = levelsScrollRectTransforms.Size.SetX(value.FrameSizeX);
            // The same factor is applied on reading and writing, so shapes stay free of mirroring:
            // with a factor of -1, an offset of 365 is stored as -365 and read back as 365.
            var across = PlacementMirrorByLanguageController.Across(levelsScrollRectTransforms);
            levelsScrollRectTransforms.Offset = levelsScrollRectTransforms.Offset.SetX(value.FrameOffsetX * across);
            foreach (var card in levelsPreviews)
                ScaledPart(card).LocalScale = new Vector3(value.CardScale);
        }
    }

    /// <summary>
    /// The arguments go by position as spacing, scale, width and offset; all are floats, so a
    /// swapped pair would still compile.
    /// </summary>
    public RowShape ShapeFor(bool withDailyArena) => withDailyArena
        ? new(withDailyArenaLevelsScrollSpacing, withDailyArenaLevelsPreviewsScaleMultiplier,
            withDailyArenaLevelsScrollSizeDeltaX, withDailyArenaLevelsScrollAnchorPosX)
        : new(withoutDailyArenaLevelsScrollSpacing, withoutDailyArenaLevelsPreviewsScaleMultiplier,
            withoutDailyArenaLevelsScrollSizeDeltaX, withoutDailyArenaLevelsScrollAnchorPosX);

    public void ChangePos(float position) => levelsScrollRect.Position = position;

    /// <summary>
    /// A wrapped card stays at scale one inside its holder, so the holder is what gets scaled;
    /// without a holder it is the card itself.
    /// </summary>
    private static Node ScaledPart(LevelPreviewRefs card) => card.parentLayout?.Node ?? card.Node;
}
