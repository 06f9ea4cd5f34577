namespace Knockabout.Content;

/// <summary>Every arena, in the order of the lobby's list. Ids are saved, so they never change.</summary>
public static class Arenas
{
    /// <summary>This world's templates. The first is the tutorial's arena, and the fallback everywhere.</summary>
    public static LevelRefs[] All => World.Current.Local<Catalogue>().Levels;

    /// <summary>The arenas whose cards say that they are new.</summary>
    public static List<LevelRefs> Newest =>
        [Find("farm"), Find("lumber_island"), Find("medieval"), Find("portals"), Find("space")];

    public static LevelRefs Find(string id) =>
        Array.Find(All, arena => arena.id == id) ?? throw new ArgumentException($"No arena '{id}'.");

    private sealed class Catalogue
    {
        // The lobby opens on the cards of the first arenas, so their meshes are built meanwhile. The rest wait to be
        // seen: all of them at once would hold a few hundred megabytes that most starts never show.
        public Catalogue()
        {
            var threads = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);
            if (World.Current.IsDrawn)
                Mesh.PrepareAside([.. Levels.Take(ShownAtOnce).SelectMany(MeshesOf).Distinct()], threads);
        }

        /// <summary>Cards that fit across the widest window, and one more.</summary>
        private const int ShownAtOnce = 8;

        public LevelRefs[] Levels { get; } =
        [
            // Plain brawls, each with one thing to try.
            SkyGarden.Build(),
            Checkers.Build(),
            Beach.Build(),
            Sumo.Build(),
            BallPark.Build(),
            Farmyard.Build(),
            WinterVillage.Build(),
            Boxing.Build(),

            // The floor starts to move, and the first games with rules of their own.
            Hexagons.Build(),
            Bridge.Build(),
            Soccer.Build(),
            Junkyard.Build(),
            Circles.Build(),
            LumberIsland.Build(),
            Rooftop.Build(),
            IceFloe.Build(),
            Billiards.Build(),
            Fort.Build(),
            OwlStump.Build(),
            Graveyard.Build(),
            Tennis.Build(),

            // Arenas that hit back, and the long contests.
            Triangle.Build(),
            CastleYard.Build(),
            Ring.Build(),
            SubwayStation.Build(),
            Factory.Build(),
            Archers.Build(),
            StormLab.Build(),
            Taekwondo.Build(),
            Racing.Build(),
            MailPlane.Build(),
            Gauntlet.Build(),
            SpaceDeck.Build(),
        ];

        private static IEnumerable<Mesh> MeshesOf(LevelRefs arena) =>
            arena.Node.FindAllBelow<MeshView>(includeInactive: true).Select(view => view.Mesh).OfType<Mesh>();
    }
}
