namespace Knockabout.Game;

/// <summary>An authoring aid that lays copies of a spawn point out on a circle, facing its middle.</summary>
public sealed class SpawnPointCircleSpawnerRefs : Component
{
    public SpawnPointRefs spawnPointTemplate = null!;
    public Node spawnPointParent = null!;
    public float spawnPointsSpawnRadius;
    public int spawnPointsSpawnCount;
    public Vector3 centerPosition;
    public List<SpawnPointRefs> spawnPoints = [];

    /// <summary>The first point, the player's, is the one nearest to the camera.</summary>
    public void LayOut()
    {
        for (var i = 0; i < spawnPointsSpawnCount; i++)
        {
            var outward = Vector3.OnCircle(180 + 360f * i / spawnPointsSpawnCount, spawnPointsSpawnRadius);
            var point = spawnPointTemplate.Copy();
            point.Node.SetParent(spawnPointParent, keepWorldPose: false);
            (point.Node.LocalPosition, point.Node.LocalRotation) = (centerPosition + outward, Quaternion.LookAlong(-outward));
            spawnPoints.Add(point);
        }
    }
}
