namespace Knockabout.Game;

/// <summary>An arena from whose floor hands burst. Times are seconds; a hand's and a hole's heights are local.</summary>
public sealed class HalloweenLevelHandsFromGroundRefs : Component
{
    public HandFromGroundRefs handFromGroundTemplate = null!;

    /// <summary>The first is preferred.</summary>
    public List<HandsSpawnPoint> handsSpawnPoints = [];
    public float ySpawnPosition = -0.5f;
    public float handDelayToMove = 2;
    public float handDelayToHide = 1;
    public float handMoveTime = 0.3f;
    public float handYTargetPos;
    public float handYHidePos;
    public Curve handMoveEase = Curve.Linear;
    public float groundHoleYTargetPos;
    public float groundHoleMoveTime;
    public float groundHoleDelayToMove;
    public float warningSpriteMaxScale;
    public float warningSpriteScalingShowTime;
    public float spawnDelay;
    public float spawnTimer;
}
