namespace Knockabout.Game;

/// <summary>Marks an arena on which rivals walk into the portals of their own accord.</summary>
public sealed class AICharactersAtPortalLevelRefs : Component
{
    public LevelPortalsRefs levelPortals = null!;

    /// <summary>The draw is cut to a whole number, so the part of the range below 1 is the chance of fighting on.</summary>
    public Vector2 desiredTeleportationCountRange;
    public Vector2 delayToTeleportationStateRange;
    public List<AICharacterAtPortalLevelData> aiCharacterAtPortalLevels = [];
}
