/*
 * Looks for stray ground beyond the back wall of the sky_garden arena. It collects the arena's
 * Floor nodes, prepares their meshes, and probes each with short vertical sightlines on a grid of
 * headings and distances. A blocked sightline means a body would meet grass there, so the place is
 * noted, and the test passes when no place was noted.
 */
namespace Knockabout.Game.Tests;

public sealed class SkyGardenTests
{
    // The terrace is solid out to 6.25 m, and its back wall reaches 54 degrees either side of the garden.
    private const float SolidRadius = 6.25f;
    private const float WallReach = 54;

    [Fact]
    public void PastTheEndsOfTheWallABodyFallsThroughAirNotThroughGrass()
    {
        using var world = new World();
        var floors = Arenas.All.Single(arena => arena.id == "sky_garden").Node.Children.Where(node => node.Name == "Floor");

        var lawnBeyondTheWall = new List<string>();
        foreach (var floor in floors)
        {
            foreach (var view in floor.FindAllBelow<MeshView>())
                view.Mesh!.Prepare();
            var drawn = new Sightlines(floor, new Vector3(-14, -1, -14), new Vector3(14, 1, 14));
            // Runs from 55 to 180 degrees; the side factor mirrors each heading, so -1 and 1 cover
            // both ends of the wall.
            for (var heading = WallReach + 1; heading <= 180; heading += 1)
            {
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                {
                    for (var radius = SolidRadius + 0.05f; radius < 12; radius += 0.05f)
                    {
                        var place = Vector3.OnCircle(side * heading, radius);
                        if (!drawn.IsClear(place + Vector3.Up * 0.5f, place - Vector3.Up * 0.35f))
                        {
                            lawnBeyondTheWall.Add($"{side * heading} degrees, {radius:F2} m");
                            // Leaves the radius loop alone, so a heading is reported once, at its
                            // nearest blocked distance.
                            break;
                        }
                    }
                }
            }
        }

        Assert.Empty(lawnBeyondTheWall);
    }
}
