/*
 * Builds the strip in four stages that depend on one another in this order: CreateLeaguesFrames,
 * ResizeProgressBar, CreateTicksAndPointsLabels, FreezeSizes. The first groups the steps by league
 * and spawns frames, step views and reward cards; the second sizes the bar to the frames. The
 * third puts a tick and a label on the bar for each step, at places that are right only once the
 * layout has settled. The last turns the fitters off. What is made goes into the lists of
 * HeroPathViewRefs, where a step's view and its points label share one index.
 */
namespace Knockabout.Game;

/// <summary>Makes the window's strip from its templates, in stages between which the layout can settle.</summary>
internal sealed class HeroPathStripBuilder(HeroPathFeature heroPath, LevelsSettings levels, CharactersSettings characters)
{
    private readonly HeroPathViewRefs _window = heroPath.heroPathView;
    private readonly HeroPathSettings _settings = heroPath.settings;

    public void CreateLeaguesFrames()
    {
        List<HeroPathStep> steps = [];
        // Zip pairs saved and authored steps by position and stops at the shorter list, so both
        // must keep the same order.
        foreach (var step in heroPath.heroPathSteps.Zip(_settings.heroPathSteps, CopyStep))
        {
            // A league's first step closes the group before it; the count keeps a track that opens
            // with a league from making an empty group.
            if (step.StartsLeague && steps.Count > 0)
            {
                FillLeagueFrameStepsData(steps);
                // The frame keeps the list it was given, so the next group needs a new one.
                steps = [];
            }

            steps.Add(step);
        }

        FillLeagueFrameStepsData(steps);
    }

    public void ResizeProgressBar()
    {
        // The widths below are read from the layout, so it is brought up to date first.
        _window.contentRect.RebuildLayout();
        var frames = _window.heroPathLeagueFrameViews;
        // Three frames of 1000 with a spacing of -10 and an offset of 40 give 3000 - (10 * 3 + 40)
        // = 2930.
        var width = frames.Sum(frame => frame.background.Widget.Width)
            - (MathF.Abs(_window.contentGroup.Spacing) * frames.Count + _settings.sliderWidthOffset);
        SetWidth(_window.progressBarRect, width);
        _window.progressBarRect.Node.MoveToLast();
        _window.progressBar.Max = width;
    }

    public void CreateTicksAndPointsLabels()
    {
        foreach (var frame in _window.heroPathLeagueFrameViews)
        {
            foreach (var step in frame.stepFrameViews)
            {
                var tick = PutOnBar(_window.sliderStepImage, step, 0, 0);
                // A league step's tick is hidden rather than left out, so the list still has one
                // for each step.
                tick.Node.Active = !step.isLeague;
                frame.stepsSeparatorFrameImages.Add(tick);
                CreatePointsLabel(frame, step);
            }
        }

        // Ticks and labels were just added as later children, so the end is moved past them.
        _window.sliderEnd.Node.MoveToLast();
    }

    /// <summary>Nothing changes its size from here on, so scrolling need not measure anything.</summary>
    public void FreezeSizes()
    {
        _window.heroPathLeagueFrameViews.ForEach(frame => frame.contentSizeFitter.Enabled = false);
        foreach (var fitter in _window.allStepsView.SelectMany(step => step.contentSizeFitters))
            fitter.Enabled = false;
    }

    /// <summary>
    /// The rewards list is shared with the saved step, so a claim shows in both; unlocked is
    /// copied, and a later change to the saved one does not carry over by itself.
    /// </summary>
    private static HeroPathStep CopyStep(HeroPathStepStoredData saved, HeroPathStep authored) => new()
    {
        stepName = authored.stepName,
        pointsToUnlock = authored.pointsToUnlock,
        leagueType = authored.leagueType,
        leagueDivision = authored.leagueDivision,
        unlocked = saved.unlocked,
        heroPathStepRewards = saved.rewards,
    };

    private static void SetWidth(Widget widget, float width) => widget.Size = widget.Size with { X = width };

    private static void ShowIcon(Image icon, Picture? picture)
    {
        icon.Picture = picture;
        icon.Node.Active = picture is not null;
    }

    private void FillLeagueFrameStepsData(List<HeroPathStep> steps)
    {
        var frame = _window.leagueFrameViewTemplate.Spawn(_window.contentRect.Node);
        // The first step names the league of the whole group. IndexOfLeague gives -1 for a league
        // and division without an entry, and the indexer then throws.
        var league = _settings.heroLeaguesSettings[_settings.IndexOfLeague(steps[0].leagueType, steps[0].leagueDivision)];
        (frame.heroPathSteps, frame.leagueSettings) = (steps, league);
        _window.heroPathLeagueFrameViews.Add(frame);

        if (league.backgroundSprite is null)
            frame.background.Color = _settings.noneLeagueBackgroundColor;
        else
            frame.background.Picture = league.backgroundSprite;
        frame.waterMark.Node.Active = frame.HasLeague;
        (frame.waterMark.Tile, frame.waterMark.Color) = (league.backgroundWatermarkSprite, league.backgroundWatermarkColor);

        // This leading space is in none of the step lists, so indices still match the track.
        if (!frame.HasLeague)
            _window.emptyStepFrame.Spawn(frame.background.Node).separatorImage.Node.Active = false;
        steps.ForEach(step => CreateStepFrame(frame, step));
        if (steps.Count > 1 && _settings.lastStepInLeagueViewAdditionalRightOffset > 0)
            IncreaseLastStepFrameWidth(frame.stepFrameViews[^1]);

        // The watermark takes its size from the background's width when the frame is announced as
        // filled, so the layout has to be rebuilt before that.
        frame.background.Widget.RebuildLayout();
        heroPath.OnLeagueFrameViewFill(frame);
    }

    private void CreateStepFrame(HeroPathLeagueFrameViewRefs frame, HeroPathStep step)
    {
        // A league's first step gets the league frame even when it has no rewards.
        var template = step.StartsLeague ? _window.leagueStepFrame
            : step.heroPathStepRewards.Count == 0 ? _window.emptyStepFrame
            : _window.stepFrameViewTemplate;
        var view = template.Spawn(frame.background.Node);
        view.Node.Name = step.stepName;
        view.heroPathStep = step;
        SetWidth(view.stepImage.Widget, view.stepImage.Widget.Size.X + view.leftOffset + view.rightOffset);
        frame.stepFrameViews.Add(view);
        _window.allStepsView.Add(view);

        if (view.isLeague)
            ShowLeague(view, frame.leagueSettings);
        if (!view.isEmpty)
            view.heroPathFrameRewardViews = step.heroPathStepRewards.ConvertAll(reward => CreateRewardFrame(view, reward));
        _window.allHeroPathFrameRewardViews.AddRange(view.heroPathFrameRewardViews);
    }

    // The extra room opens on the right; the contents stay where they were.
    private void IncreaseLastStepFrameWidth(HeroPathStepFrameViewRefs step)
    {
        var box = step.stepImage.Widget;
        // Both parts are fixed to the left edge at half the old width: in a box of 300 they sit at
        // 150, and stay there when it grows to 360.
        foreach (var part in (Widget[])[step.rewardsGroup, step.separatorImage.Widget])
        {
            part.AnchorAt(new Vector2(0, 0.5f));
            part.Offset = part.Offset with { X = box.Size.X / 2 };
        }

        SetWidth(box, box.Size.X + _settings.lastStepInLeagueViewAdditionalRightOffset);
    }

    private void ShowLeague(HeroPathStepFrameViewRefs step, HeroLeaguesSettings league)
    {
        league.ShowName(step.leagueNameText);
        if (league.leagueDivision > 0)
            step.leagueNameText.Text += $" {HeroPathFeature.GetDivisionString(league.leagueDivision)}";
        step.leagueBestPlayersPercent.Text = $"{league.bestPlayersPercent}%";
        step.leagueImage.Picture = league.leagueIcon;
        _window.heroPathParticles.Add(step.particles);

        var room = step.emptySpaceImage.Widget;
        // Other counts keep the template's width.
        SetWidth(room, step.heroPathStep.heroPathStepRewards.Count switch
        {
            3 => _settings.leagueStepPositionOffsetWithLeagueThreeRewards,
            2 => _settings.leagueStepPositionOffsetWithLeagueTwoRewards,
            _ => room.Size.X,
        });
    }

    private HeroPathFrameRewardViewRefs CreateRewardFrame(HeroPathStepFrameViewRefs step, HeroPathStepReward reward)
    {
        var card = _window.frameRewardViewTemplate.Spawn(step.rewardsGroup.Node);
        var type = reward.rewardType;
        card.Node.Name = type.ToString();
        card.reward = reward;
        card.caption.Term = $"hero_path_reward_{type}".ToLowerInvariant();
        card.claimBtn.Node.Active = false;
        card.collectedImage.Node.Active = false;

        ShowIcon(card.levelRewardIcon, type == EHeroPathRewardType.Arena ? levels.GetLevel(reward.arenaID)?.previewSprite : null);
        ShowIcon(card.moneyRewardIcon, type == EHeroPathRewardType.Money ? _settings.moneySprite : null);
        // Both are looked up whatever the type; the type tests below then leave the icons of other
        // kinds hidden.
        var (fighter, cloth) =
            (characters.GetCharacterTemplate(reward.characterSkinID), characters.FindCloth(reward.equipmentID));
        ShowIcon(card.skinRewardIcon, type == EHeroPathRewardType.Skin ? fighter?.sprite : null);
        ShowIcon(card.equipmentRewardIcon, type == EHeroPathRewardType.Equipment ? cloth?.icon : null);
        card.levelRewardMask.Active = card.levelRewardIcon.Node.Active;
        card.moneyRewardText.Text = NumberText.Grouped(reward.moneyReward);
        card.moneyRewardText.Node.Active = type == EHeroPathRewardType.Money;
        return card;
    }

    private void CreatePointsLabel(HeroPathLeagueFrameViewRefs frame, HeroPathStepFrameViewRefs step)
    {
        var label = step.isLeague
            ? PutOnBar(_window.leagueStepPointsViewTemplate, step, _settings.leaguePointsFrameXOffset,
                _window.stepPointsViewYOffset)
            : PutOnBar(_window.stepPointsViewTemplate, step, 0, _window.stepPointsViewYOffset);
        label.points = step.heroPathStep.pointsToUnlock;
        label.pointsText.Text = NumberText.Grouped(label.points);
        label.leagueIcon?.Picture = frame.leagueSettings.leagueIconWithoutFlag;
        if (label.leagueDivisionText is { } division)
            frame.leagueSettings.ShowDivision(division);
        // Each bronze division replaces the one before, so the last one stays.
        if (step.heroPathStep.leagueType == EHeroPathLeagueType.Bronze)
            _window.bronzeStepFrame = label;
        frame.stepsPointsViews.Add(label);
        _window.stepsPointsViews.Add(label);
    }

    private T PutOnBar<T>(T template, HeroPathStepFrameViewRefs step, float x, float y) where T : Component
    {
        var bar = _window.progressBarRect.Node;
        var part = template.Spawn(bar);
        // The bar's own space is used, so a separator at 480 with an x of 20 puts the part at 500
        // whatever the scroll.
        part.Node.LocalPosition = new Vector3(bar.ToLocal(step.separatorImage.Node.Position).X + x, y, 0);
        return part;
    }
}
