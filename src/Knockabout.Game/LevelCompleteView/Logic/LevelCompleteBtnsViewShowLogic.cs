namespace Knockabout.Game;

/// <summary>Shows the reward and its buttons after a fight.</summary>
public sealed class LevelCompleteBtnsViewShowLogic(LevelsFeature levels, ViewFeature views)
    : ResultWindowShowLogic(EnumView.LevelCompleteBtns, levels, views);
