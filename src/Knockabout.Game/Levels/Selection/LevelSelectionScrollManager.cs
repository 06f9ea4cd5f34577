/*
 * Lays the arena row out again in holder mode and corrects its position while it is scrolled. A
 * relayout switches the layout on through the occlusion manager, wakes the cards, waits for the
 * end of the frame, rebuilds the content and puts the row back to rest. The scroll limits depend
 * on the wins count and on whether the content fits the viewport.
 */
namespace Knockabout.Game;

/// <summary>Measures the arena row again after its cards have changed, and keeps dragging within its ends.</summary>
public sealed class LevelSelectionScrollManager(
    LevelsFeature levels, LevelSelectionViewRefs view, LevelSelectionOcclusionManager occlusion)
{
    private bool _isCalculating;

    /// <summary>Starts a full relayout, unless one is running.</summary>
    public void CalculateMaxHorizontalScroll(CancellationToken token = default)
    {
        if (view.blockScrollRect && !_isCalculating)
            Relayout(token).Forget();
    }

    public void BlockScrollElasticMovement()
    {
        var scroll = view.levelsScrollRect;
        if (!scroll.Enabled)
            return;

        // With 10 entries and a setting of 2, the index is 10 - 1 - 2 = 7, so the wins are
        // compared with entry 7. An index outside the list gives the default value instead of
        // throwing.
        var lastIndex = levels.arenasMedalsForUnlock.Count - 1 - view.maxLevelCountFromLastOpenedForScrolling;
        if (levels.WinsCount >= levels.arenasMedalsForUnlock.ElementAtOrDefault(lastIndex))
        {
            KeepPositionWithin(0, 1);
            return;
        }

        var fits = scroll.Viewport.Width > scroll.Content.Width;
        scroll.Movement = fits ? ScrollMovement.Clamped : ScrollMovement.Elastic;
        if (fits)
            return;

        LimitOverdrag(scroll.Content);
        // Only the low end is held here; the far end is left to LimitOverdrag.
        KeepPositionWithin(0, float.PositiveInfinity);
    }

    private void KeepPositionWithin(float min, float max)
    {
        var position = view.levelsScrollRect.Position;
        if (position < min || position > max)
            view.levelsScrollRect.Position = Math.Clamp(position, min, max);
    }

    private void LimitOverdrag(Widget content)
    {
        var margin = view.smallPreviews
            ? view.additionalXSizeToElasticScrollWithSmallPreviews
            : view.additionalXSizeToElasticScroll;
        var limit = content.Size.X + margin;
        // The sign is kept: with a width of 2000 and a margin of 100, an offset of -2150 becomes
        // -2100.
        if (MathF.Abs(content.Offset.X) >= MathF.Abs(limit))
            content.Offset = content.Offset with { X = content.Offset.X < 0 ? -limit : limit };
    }

    private async Task Relayout(CancellationToken token)
    {
        _isCalculating = true;
        try
        {
            occlusion.EnableDisableOcclusion(false);
            foreach (var card in view.levelsPreviews)
            {
                card.Node.Active = true;
                card.parentLayout?.Node.Active = true;
                card.parentLayout?.Ignored = false;
            }

            await Wait.EndOfFrame(token);

            // A layout pass that began in the same frame may have put the row to rest already.
            occlusion.EnableDisableOcclusion(false);
            view.contentRectTransform.RebuildLayout();
            occlusion.EnableDisableOcclusion(true);
        }
        finally
        {
            // Cleared even when the wait is cancelled, as a flag left up would block later
            // relayouts.
            _isCalculating = false;
        }
    }
}
