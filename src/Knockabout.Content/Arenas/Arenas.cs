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

    /// <summary>
    /// Makes the next few of this world's templates, so that making them all can be spread over frames, and tells whether
    /// any are left. <see cref="All"/> makes whatever is left.
    /// </summary>
    public static bool MakeSome(int count) => World.Current.Local<Catalogue>().Make(count);

    private sealed class Catalogue
    {
        /// <summary>Cards that fit across the widest window, and one more.</summary>
        private const int ShownAtOnce = 8;

        private readonly Func<LevelRefs>[] _makers = Makers();
        private readonly List<LevelRefs> _made = [];
        private LevelRefs[]? _levels;

        public LevelRefs[] Levels
        {
            get
            {
                Make(_makers.Length);
                return _levels ??= [.. _made];
            }
        }

        public bool Make(int count)
        {
            for (; count > 0 && _made.Count < _makers.Length; count--)
            {
                _made.Add(_makers[_made.Count]());
                if (_made.Count == Math.Min(ShownAtOnce, _makers.Length))
                    PrepareShown();
            }

            return _made.Count < _makers.Length;
        }

        // The lobby opens on the cards of the first arenas, so their meshes are built meanwhile. The rest wait to be
        // seen: all of them at once would hold a few hundred megabytes that most starts never show.
        private void PrepareShown()
        {
            var threads = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);
            if (World.Current.IsDrawn)
                Mesh.PrepareAside([.. _made.SelectMany(MeshesOf).Distinct()], threads);
        }

        // The order of the lobby's list.
        private static Func<LevelRefs>[] Makers() =>
        [
            // Plain brawls, each with one thing to try.
            SkyGarden.Build,
            Checkers.Build,
            Beach.Build,
            Sumo.Build,
            BallPark.Build,
            Farmyard.Build,
            WinterVillage.Build,
            Boxing.Build,

            // The floor starts to move, and the first games with rules of their own.
            Hexagons.Build,
            Bridge.Build,
            Soccer.Build,
            Junkyard.Build,
            Circles.Build,
            LumberIsland.Build,
            Rooftop.Build,
            IceFloe.Build,
            Billiards.Build,
            Fort.Build,
            OwlStump.Build,
            Graveyard.Build,
            Tennis.Build,

            // Arenas that hit back, and the long contests.
            Triangle.Build,
            CastleYard.Build,
            Ring.Build,
            SubwayStation.Build,
            Factory.Build,
            Archers.Build,
            StormLab.Build,
            Taekwondo.Build,
            Racing.Build,
            MailPlane.Build,
            Gauntlet.Build,
            SpaceDeck.Build,
        ];

        private static IEnumerable<Mesh> MeshesOf(LevelRefs arena) =>
            arena.Node.FindAllBelow<MeshView>(includeInactive: true).Select(view => view.Mesh).OfType<Mesh>();
    }
}
