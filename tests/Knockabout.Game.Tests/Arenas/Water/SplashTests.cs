/*
 * Drops a rival into the water of each arena that has some and gathers the splash nodes that
 * appear near it. Exactly one must appear, no more than 0.2 m above the surface.
 */
namespace Knockabout.Game.Tests;

public sealed class SplashTests
{
    public static TheoryData<string> ArenasWithWater()
    {
        using var world = new World();
        return [.. Arenas.All.Where(arena => arena.waterMeshRenderer is not null).Select(arena => arena.id)];
    }

    [Theory]
    [MemberData(nameof(ArenasWithWater))]
    public void ARivalThatFallsInSplashesOnceAtTheSurface(string arena)
    {
        using var bout = new Bout();
        bout.Restart(arena);
        var level = bout.Levels.currentLevel;
        var surface = level.waterMeshRenderer!.Node.Position.Y;
        Vector3 offshore = new(0, 1, -8.6f);
        HashSet<Node> splashes = [];

        bout.Place(bout.Rivals[0], offshore);
        // Watch returns false each time, so the full 2.5 seconds are watched and a second splash
        // would be caught.
        bout.Game.TryUntil(Watch, seconds: 2.5f);

        Assert.InRange(Assert.Single(splashes).Position.Y - surface, 0, 0.2f);

        bool Watch()
        {
            // The set keeps a splash that lives for many frames as one entry.
            splashes.UnionWith(level.Node.Children.Where(child =>
                child.Name == Effects.Splash.Name && Vector3.Distance(child.Position.Flat, offshore.Flat) < 1.5f));
            return false;
        }
    }
}
