namespace Knockabout.Content;

/// <summary>Every arena, in the order of the lobby's list. Ids are saved, so they never change.</summary>
public static class Arenas
{
    /// <summary>This world's templates. The first is the tutorial's arena, and the fallback everywhere.</summary>
    public static LevelRefs[] All => World.Current.Local<Catalogue>().Levels;

    public static LevelRefs Find(string id) => Array.Find(All, arena => arena.id == id) ?? throw new ArgumentException($"No arena '{id}'.");

    private sealed class Catalogue
    {
        public LevelRefs[] Levels { get; } =
        [
            SkyGarden.Build(),
            Checkers.Build(),
            Beach.Build(),
            Junkyard.Build(),
            Fort.Build(),
            BallPark.Build(),
            Bridge.Build(),
            Circles.Build(),
            Hexagons.Build(),
            Graveyard.Build(),
            IceFloe.Build(),
            Triangle.Build(),
            WinterVillage.Build(),
            Factory.Build(),
            Ring.Build(),
            Sumo.Build(),
            Boxing.Build(),
            Rooftop.Build(),
            Gauntlet.Build(),
            Taekwondo.Build(),
            Soccer.Build(),
            Billiards.Build(),
            Archers.Build(),
            Tennis.Build(),
            Racing.Build(),
            Farmyard.Build(),
            SubwayStation.Build(),
            MailPlane.Build(),
            OwlStump.Build(),
            SpaceDeck.Build(),
            LumberIsland.Build(),
            CastleYard.Build(),
            StormLab.Build(),
        ];
    }
}
