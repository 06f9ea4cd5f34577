namespace Knockabout.Content;

/// <summary>
/// Describes an arena: what is seen, what is solid and where fighters start. The fight camera looks along +z from about
/// 15 m away and 31 degrees up, so tall scenery belongs behind the floor and at its sides. Floors are at y = 0.
/// </summary>
public sealed class ArenaBuilder
{
    private readonly Mood _mood;
    private Vector3 _lobbySpot;
    private Vector3 _respawnSpot;
    private Viewpoint _cardView = Viewpoint.Orbiting(new(0, 0.2f, 0.8f), 20, -12, 27);

    public ArenaBuilder(string id, Mood mood)
    {
        _mood = mood;
        Root = new Node(id);
        Root.Add<NavigationSurface>();
        Level = Root.Add(new LevelRefs
        {
            id = id,
            name = id,
            skyboxMaterial = mood.Sky,
            ambientColor = mood.Shade,
            fogColor = mood.Fog,
            fogStartEnd = mood.FogRange,
            lightColor = mood.Sunlight,
            lightIntensity = mood.SunIntensity,
            deathZonePosition = new(0, -3, 0),
            startLookAtTarget = Root.AddChild("Centre"),
            runningCameraOffsetWeight = new(0.03f),
            runningCameraOffsetEase = Curve.Linear,
            customCameraCollidersLayersMask = LayerMask.All,
        });
    }

    public Node Root { get; }

    public LevelRefs Level { get; }

    /// <summary>What is walked on. It casts no shadow, and is not solid by itself.</summary>
    public ArenaBuilder Floor(Action<MeshBuilder> shapes) => Show("Floor", shapes, castsShadow: false);

    /// <summary>What stands near the fight and casts shadows into it.</summary>
    public ArenaBuilder Scenery(Action<MeshBuilder> shapes) => Show("Scenery", shapes, castsShadow: true);

    /// <summary>What lies far off or far below.</summary>
    public ArenaBuilder Backdrop(Action<MeshBuilder> shapes) => Show("Backdrop", shapes, castsShadow: false);

    /// <summary>Scenery that is alive: a flame, a cloud, a sail.</summary>
    public ArenaBuilder Moving(Mesh mesh, Vector3 at, Drift drift, float scale = 1, bool castsShadow = false)
    {
        var node = Root.AddChild("Moving", at);
        node.LocalScale = new(scale);
        node.Show(mesh, castsShadow: castsShadow);
        node.Add(drift);
        return this;
    }

    /// <summary>Solid ground, from <see cref="Solids"/>.</summary>
    public ArenaBuilder Ground(params IEnumerable<Collider> solids) => Solid("Ground", Layers.Default, solids);

    /// <summary>Walls and posts: solid, but nothing to stand on.</summary>
    public ArenaBuilder Obstacles(params IEnumerable<Collider> solids) => Solid("Obstacles", Layers.Prop, solids);

    /// <summary>What only keeps walkers out, such as a net: bodies and loose things pass through.</summary>
    public ArenaBuilder Barriers(params IEnumerable<Collider> solids) => Solid("Barriers", Layers.Barrier, solids);

    /// <summary>Starting places round a circle. The player's is the first, nearest to the camera.</summary>
    public ArenaBuilder SpawnRing(int fighters, float radius, Vector3 centre = default) =>
        Spawns(Enumerable.Range(0, fighters).Select(i => centre + Vector3.OnCircle(180 + 360f * i / fighters, radius)));

    /// <summary>Starting places, the player's first.</summary>
    public ArenaBuilder Spawns(params IEnumerable<Vector3> places)
    {
        foreach (var place in places)
            SpawnPoint(EnumSpawnPointType.Arena, place);
        return this;
    }

    /// <summary>Two teams in mirrored places, given for team 2 on the right. The player leads team 1, on the left.</summary>
    public ArenaBuilder SpawnTeams(CharacterSelectionStrategyAsset lineup, params Vector3[] places)
    {
        Level.charactersSelectionStrategy = lineup;
        foreach (var (team, side) in ((int, int)[])[(1, -1), (2, 1)])
        {
            foreach (var place in places)
            {
                var point = SpawnPoint(EnumSpawnPointType.Arena, place with { X = place.X * side });
                (point.inTeam, point.teamId) = (true, team);
            }
        }

        return this;
    }

    /// <summary>A spawn point that faces the middle, for the caller to give a team or other orders.</summary>
    public SpawnPointRefs SpawnPoint(EnumSpawnPointType type, Vector3 place)
    {
        var node = Root.AddChild($"{type} point", place);
        node.LocalRotation = Quaternion.LookAlong(type == EnumSpawnPointType.Arena ? -place.Flat : Vector3.Back);
        return node.Add(new SpawnPointRefs { type = type });
    }

    /// <summary>
    /// Where the player poses in the lobby, if not in the middle. Keep the 9 m in front of it clear, and as much to the front
    /// right, where the shop's camera stands.
    /// </summary>
    public ArenaBuilder LobbyAt(Vector3 place) => Set(ref _lobbySpot, place);

    public ArenaBuilder RespawnAt(Vector3 place) => Set(ref _respawnSpot, place);

    /// <summary>Frames the picture on the arena's card.</summary>
    public ArenaBuilder CardView(Viewpoint view) => Set(ref _cardView, view);

    /// <summary>Whoever falls to this height is out.</summary>
    public ArenaBuilder DeadlyBelow(float height) => Set(ref Level.deathZonePosition, new(0, height, 0));

    /// <summary>Puts a mechanic's marker on the arena's root, where its logic looks for it.</summary>
    public ArenaBuilder With(Component marker)
    {
        Root.Add(marker);
        return this;
    }

    public ArenaBuilder With(Action<ArenaBuilder> parts)
    {
        parts(this);
        return this;
    }

    public LevelRefs Done()
    {
        SpawnPoint(EnumSpawnPointType.Lobby, _lobbySpot);
        SpawnPoint(EnumSpawnPointType.Respawn, _respawnSpot);
        SeasonDecorations.AddTo(Root, _lobbySpot);

        // A hit pushes from the fist to what it touched, which is as often down as up. Unless the arena has limits of its
        // own, every hit also lifts, so that its victim flies in an arc instead of being driven into the floor.
        if (!Root.Has<CharactersAttackImpulseSpotter>())
        {
            var limits = Root.Add<CharactersAttackImpulseSpotter>();
            (limits.minNegativeVerticalNormalizedImpulse, limits.maxPositiveVerticalNormalizedImpulse) = (0.55f, 0.7f);
        }

        Level.previewSprite = new ModelPicture(() => Root, 384, 256) { View = _cardView, Atmosphere = _mood.ToAtmosphere };
        return Level;
    }

    private ArenaBuilder Show(string name, Action<MeshBuilder> shapes, bool castsShadow)
    {
        Root.AddChild(name).Show(new Mesh(shapes), castsShadow: castsShadow);
        return this;
    }

    private ArenaBuilder Solid(string name, int layer, IEnumerable<Collider> solids)
    {
        var node = Root.AddChild(name);
        node.Layer = layer;
        foreach (var solid in solids)
            node.Add(solid);
        return this;
    }

    private ArenaBuilder Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
