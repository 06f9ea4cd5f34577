/*
 * Lays out four spawn points on a circle and checks their places and directions by distance alone,
 * without starting a game.
 */
namespace Knockabout.Game.Tests;

public sealed class SpawnCircleTests
{
    [Fact]
    public void ThePointsStandRoundTheCentreAndFaceItThePlayersInFront()
    {
        var centre = new Vector3(1, 2, 3);
        var circle = new SpawnPointCircleSpawnerRefs
        {
            spawnPointTemplate = new Node("Point").Add<SpawnPointRefs>(),
            spawnPointParent = new Node("Arena"),
            spawnPointsSpawnCount = 4,
            spawnPointsSpawnRadius = 5,
            centerPosition = centre,
        };

        circle.LayOut();

        // The first point lies straight in front of the centre: 3 - 5 = -2.
        Assert.Equal(-2, circle.spawnPoints[0].Node.Position.Z, 0.001f);
        // Five units forward from a point, the length of the radius, must end at the centre.
        foreach (var point in circle.spawnPoints)
            Assert.Equal(0, Vector3.Distance(point.Node.Position + point.Node.Forward * 5, centre), 0.001f);
        // Of four points, the second and fourth are opposite, so a diameter of 10 lies between
        // them.
        Assert.Equal(10, Vector3.Distance(circle.spawnPoints[1].Node.Position, circle.spawnPoints[3].Node.Position), 0.001f);
    }
}
