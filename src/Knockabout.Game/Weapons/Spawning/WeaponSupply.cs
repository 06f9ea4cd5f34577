namespace Knockabout.Game;

/// <summary>What both kinds of weapon spawner have: a timer, and a height at which things appear.</summary>
public abstract class WeaponSupply : Component
{
    public float additionalYPosForSpawn = 0.5f;
    public Vector2 spawnDelayRange;
    public float spawnTimer;

    public void SetupNewSpawnDelay() => spawnTimer = RandomHelper.Random(spawnDelayRange);

    /// <summary>Counts a frame off, and says whether a weapon is due. A delay of zero stops it for good.</summary>
    public bool RunTimer()
    {
        if (spawnTimer <= 0)
            return false;

        spawnTimer -= Clock.Delta;
        if (spawnTimer > 0)
            return false;

        SetupNewSpawnDelay();
        return true;
    }

    public Vector3 PlaceAt(WeaponSpawnPoint point) =>
        point.spawnRadiusCenterPoint.Position + Rng.InSphere.Flat * point.spawnRadius + Vector3.Up * additionalYPosForSpawn;
}
