namespace Knockabout.Game;

/// <summary>Shows the ranking table after a fight.</summary>
public sealed class LevelCompleteViewShowLogic(LevelsFeature levels, ViewFeature views)
    : ResultWindowShowLogic(EnumView.LevelComplete, levels, views);
