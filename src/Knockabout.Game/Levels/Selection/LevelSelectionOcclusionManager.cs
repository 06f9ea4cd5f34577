namespace Knockabout.Game;

/// <summary>
/// Cards out of sight can only be switched off while nothing moves them, so the row rests with its layout off.
/// This wraps the cards in their holders and runs the short passes in which the layout is on.
/// </summary>
public sealed class LevelSelectionOcclusionManager(LevelsFeature levels, LevelSelectionViewRefs view)
{
    private float? _savedSpacing;
    private bool _isRefreshingOcclusion;

    private RowLayout Row => view.LevelPreviewsHorizontalLayoutGroup;

    /// <summary>The spacing to go back to after a pass that names none.</summary>
    public void SetSavedSpacing(float? spacing) => _savedSpacing = spacing;

    public void CreateLayoutElements(LevelPreviewRefs card)
    {
        var frame = card.mainFrame.Widget;
        frame.AnchorAt(new Vector2(0.5f));
        frame.Offset = Vector2.Zero;

        var holder = card.Node.Parent!.AddChild($"PREVIEW - {card.levelRefs.id}");
        Widget.Of(holder).Size = frame.Size;
        holder.LocalScale = new Vector3(levels.IsDailyArenaViewActive
            ? view.withDailyArenaLevelsPreviewsScaleMultiplier
            : view.withoutDailyArenaLevelsPreviewsScaleMultiplier);
        card.parentLayout = holder.Add(new LayoutItem { PreferredWidth = frame.Width });

        card.Node.SetParent(holder, keepWorldPose: false);
        card.Node.LocalScale = Vector3.One;
        Widget.Of(card.Node).Offset = Vector2.Zero;
    }

    /// <summary>Puts the row to rest, with occlusion on and the layout off, or the other way round.</summary>
    public void EnableDisableOcclusion(bool enable, float? spacingToRestore = null)
    {
        if (enable)
        {
            Row.Spacing = spacingToRestore ?? _savedSpacing ?? 0;
        }
        else
        {
            UpdatePreferredWidthsForCurrentScale();
            if (Row.Enabled)
                _savedSpacing = Row.Spacing;
        }

        view.scrollRectOcclusion.IsPaused = !enable;
        view.levelPreviewsContentSizeFitter.Enabled = !enable;
        Row.Enabled = !enable;
    }

    /// <summary>Starts a layout pass, unless one is running.</summary>
    public void RefreshOcclusion(bool enableViews, float? spacingToRestore = null)
    {
        if (!_isRefreshingOcclusion)
            RunLayoutPass(enableViews, spacingToRestore).Forget();
    }

    private void UpdatePreferredWidthsForCurrentScale()
    {
        foreach (var card in view.levelsPreviews)
            card.parentLayout?.PreferredWidth = view.levelPreviewTemplate.mainFrame.Widget.Width;
    }

    private async Task RunLayoutPass(bool enableViews, float? spacingToRestore)
    {
        _isRefreshingOcclusion = true;
        try
        {
            EnableDisableOcclusion(false);
            if (enableViews)
                view.levelsPreviews.ForEach(card => card.Node.Active = true);

            await Wait.EndOfFrame();
            view.contentRectTransform.RebuildLayout();
            EnableDisableOcclusion(true, spacingToRestore);
            await Wait.EndOfFrame();
            view.contentRectTransform.RebuildLayout();
        }
        finally
        {
            _isRefreshingOcclusion = false;
        }
    }
}
