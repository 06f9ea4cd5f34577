namespace Knockabout.Content;

/// <summary>
/// Decorations that suit any arena. Nothing is known of its floor but the spot where the lobby's fighter stands, so in a
/// fight they all hang in the air, beside and behind it.
/// </summary>
internal static class SeasonDecorations
{
    private static readonly Vector3[] LobbyFloaters = [new(-3.1f, 1.1f, 2.2f), new(3.2f, 1.3f, 2.6f)];
    private static readonly Vector3[] FightFloaters =
        [new(-7.6f, 1.2f, 1), new(7.6f, 1.4f, 1.5f), new(-5.6f, 2.6f, 6), new(5.8f, 2.4f, 6)];

    private static readonly Dictionary<Season, LevelEventObjectsHolder> Templates =
        Season.All.ToDictionary(season => season, Build);

    /// <summary>Prepares an arena for every season. An arena with decorations of its own brings the component itself.</summary>
    public static void AddTo(Node arena, Vector3 lobbySpot)
    {
        if (arena.Has<LevelEventObjectsRefs>())
            return;

        arena.Add<LevelEventObjectsRefs>().levelEventsObjects =
        [
            .. Season.All.Select(season => new LevelEventObjects
            {
                eventType = season.Type,
                levelEventObjectsSpawnDatas =
                    [new() { parent = arena, levelEventObjects = [Templates[season]], localPosition = lobbySpot }],
            }),
        ];
    }

    private static LevelEventObjectsHolder Build(Season season)
    {
        var root = new Node($"{season.Type} decorations");
        var (lobby, fight) = (root.AddChild("Lobby"), root.AddChild("Fight"));
        lobby.Show(new Mesh(m => m.Mirrored(() => m.At(1.9f, 0, 1.1f).Scale(0.9f).Add(season.Ornament))));
        Array.ForEach(LobbyFloaters, place => Hang(lobby, season.Floater, place, scale: 0.8f));
        Array.ForEach(FightFloaters, place => Hang(fight, season.Floater, place, scale: 1.15f));
        return root.Add(new LevelEventObjectsHolder { disableOnRunningObjects = [lobby], disableOnLobbyObjects = [fight] });
    }

    private static void Hang(Node parent, Mesh mesh, Vector3 place, float scale)
    {
        var node = parent.AddChild("Floater", place);
        node.LocalScale = new Vector3(scale);
        node.Show(mesh, castsShadow: false);
        node.Add(new Drift { Travel = new(0, 0.14f, 0), Rock = new(0, 14, 5), Period = 3.4f });
    }
}
