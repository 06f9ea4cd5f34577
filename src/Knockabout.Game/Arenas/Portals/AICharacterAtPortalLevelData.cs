namespace Knockabout.Game;

/// <summary>A rival's present wish to travel.</summary>
public sealed class AICharacterAtPortalLevelData
{
    public required CharacterRefs character;
    public PortalRefs? targetPortal;

    /// <summary>Seconds until it makes up its mind anew.</summary>
    public float timeToNextTeleportationState;
    public int desiredTeleportationCountLeft;
}
