namespace Knockabout.Game;

/// <summary>Writes each arena's picture, name and level onto its card.</summary>
public sealed class LevelSelectionPreviewRefresher(
    LevelsFeature levels, LevelSelectionViewRefs view, LevelSelectionScrollManager scroll)
{
    public void Refresh()
    {
        if (levels.state != EnumLevelState.Lobby)
            return;

        view.levelsPreviews.ForEach(RefreshCard);
        scroll.CalculateMaxHorizontalScroll();
    }

    /// <summary>The arena in the scene counts its own wins, which may not have been saved yet.</summary>
    public int GetWinsCountAtLevel(LevelRefs level) => level.id == levels.currentLevel?.id
        ? levels.currentLevel.winsCount
        : levels.GetStoredData(level.id)?.winsCount ?? 0;

    private void RefreshCard(LevelPreviewRefs card)
    {
        var level = card.levelRefs;
        var maxLevel = levels.settings.maxWinsAtLevelCount;
        var wins = levels.currentLevel.Exists() ? GetWinsCountAtLevel(level) : 0;
        card.playBtn.Interactable = true;
        card.levelText.Text = $"{Terms.Translate("arena_level_label")} {Math.Min(wins + 1, maxLevel)}/{maxLevel}";
        LocalizationHelper.Localize(card.levelText);
        var current = level.id == levels.currentLevel?.id || level.id == levels.selectedLevelTemplate?.id;
        card.border?.Active = current;
        // Keys and pad start on the selected arena's card, whose press starts its fight.
        card.playBtn.IsMainAction = current;
        card.previewImage.Picture = level.previewSprite;
        LocalizationHelper.Localize(card.nameText, level.NameTerm);
    }
}
