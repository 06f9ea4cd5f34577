/*
 * Prepares the subway's trains and marks each track with a warning. AddTo fills the level
 * component with a train template, timings and one spawn point per track, then adds a parked train
 * that shows the same mesh as the template. What hangs under a track node is built along local z,
 * and the node's turn lays it along x, facing the way its trains head.
 */
namespace Knockabout.Content;

/// <summary>The trains of the subway arena, their timetable, and the lights that warn of them.</summary>
internal static class SubwayTrains
{
    private const float CarLength = 6.4f;
    private const float Width = 1.8f;
    /// <summary>
    /// Distance from the middle of a track to its spawn point. The cars are 13 long in all, so
    /// there they span 12 to 25, wholly beyond the tunnel mouth at 10.4.
    /// </summary>
    private const float Depot = 18.5f;
    private const float Speed = 15;

    private static readonly Paint Livery = Paint.Glossy(Paint.Gradient(0xE8541E, 0xFF9A2E), 0.5f);
    private static readonly Paint Glass = Paint.Glowing(Paint.Glossy(Paint.Gradient(0x2A5FB8, 0xA6E9FF)), 0.6f);
    private static readonly Paint Alarm = Paint.Glowing(0xFF2E3E);

    /// <summary>
    /// Two cars back to back, noses outwards, leave a gap of 0.2 that the dark block bridges.
    /// </summary>
    private static readonly Mesh Cars = new(m => m
        .Around(2, _ => m.At(0, 0, CarLength / 2 + 0.1f).Group(() => Car(m)))
        .At(0, 1.3f, 0).Box(1.4f, 1.7f, 0.8f, Dye.Charcoal));

    /// <summary>
    /// Its underside is at 0.045, just over the rail tops at 0.04, so the rails do not poke
    /// through.
    /// </summary>
    private static readonly Mesh Wash = new(m => m
        .At(0, 0.05f, 0).Box(SubwayStation.TrackWidth, 0.01f, SubwayStation.HalfWidth * 2, Alarm.SeeThrough(0.45f), 0.002f));

    private static readonly Mesh Arrows = new(m => m.Repeat(7, i => m.At(0, 0.08f, 1.8f * (i - 3)).Slab(
        [new(-0.5f, -0.45f), new(0, 0), new(0.5f, -0.45f), new(0.5f, -0.05f), new(0, 0.4f), new(-0.5f, -0.05f)],
        0.02f, Paint.Glowing(0xFFF3DC), 0.004f)));

    public static void AddTo(ArenaBuilder arena)
    {
        // The life time covers the run from depot to depot: 37 / 15 is about 2.5 seconds. A change
        // to Depot or Speed carries over to it.
        var subway = arena.Root.Add(new LevelSubwayRefs
        {
            subwayTrainTemplate = Train(),
            trainSpawning = true,
            trainsSpawnTimer = 3,
            trainsSpawnDelayRange = new(6.5f, 9),
            trainsMoveSpeed = Speed,
            trainLifeTime = Depot * 2 / Speed,
            trainKnockForce = 420,
            arenaCenter = arena.Root,
        });
        foreach (var (index, z) in SubwayStation.Tracks.Index())
        {
            var track = arena.Root.AddChild("Track", new(0, 0, z));
            // Track 0 faces -x, which puts its end at x 18.5; track 1 is the reverse, so the two
            // run opposite ways.
            track.LocalEulerAngles = new(0, index == 0 ? -90 : 90, 0);
            subway.trailSpawnPoints.Add(track.AddChild("Track end", Vector3.Back * Depot));
            track.Add(new TrainWarning { Subway = subway, Track = index, Lights = WarningLights(track) });
        }

        // It makes the arena's card, and the lobby, look like a station.
        var waiting = arena.Root.AddChild("Waiting train", new(8.6f, 0, SubwayStation.Tracks[0]));
        waiting.LocalEulerAngles = new(0, -90, 0);
        arena.Level.lobbyObjects.Add(waiting.Show(Cars).Node);
    }

    private static Node WarningLights(Node track)
    {
        var lights = track.AddChild("Warning");
        lights.AddChild("Wash").Show(Wash, new Material(Shading.Unlit), castsShadow: false);
        lights.AddChild("Arrows").Show(Arrows, castsShadow: false)
            .Node.Add(new Drift { Travel = new(0, 0, 0.35f), Period = 0.4f });
        lights.Active = false;
        return lights;
    }

    private static SubwayTrainRefs Train()
    {
        // The template is a node of its own, not a child of the arena. Its solid is 12.8 long, 0.1
        // short of the mesh at either end.
        var root = new Node("Train") { Layer = Layers.Prop };
        root.Show(Cars);
        return root.Add(new SubwayTrainRefs
        {
            body = root.Add(new Body { IsKinematic = true, CarriesRiders = false }),
            mainCollider = root.Add(Solids.Block(Vector3.Up * 0.05f, new(Width, 2.3f, CarLength * 2))),
            collisionCatcher = root.Add<CollisionCatcher>(),
        });
    }

    /// <summary>
    /// The nose is at +z. Boxes slightly wider than the body make the windows and stripe of both
    /// sides at once. The wheels' sum gives z -1.5, -2.25, 1.5 and 2.25.
    /// </summary>
    private static void Car(MeshBuilder m) => m
        .At(0, 1.3f, 0).Box(Width, 2, CarLength, Livery, 0.38f, 3)
        .At(0, 2.2f, -0.1f).Box(Width - 0.3f, 0.36f, CarLength - 0.7f, Paint.Glossy(Dye.Cream, 0.4f), 0.17f, 2)
        .At(0, 0.92f, 0).Box(Width + 0.03f, 0.2f, CarLength - 0.5f, Dye.Cream)
        .Repeat(3, i => m.At(0, 2.42f, 1.7f * (i - 1)).Box(0.8f, 0.16f, 0.9f, Props.Steel, 0.06f))
        .Repeat(5, i => m.At(0, 1.55f, 1.1f * (i - 2)).Box(Width + 0.04f, 0.62f, 0.85f, Glass, 0.06f))
        .At(0, 1.6f, CarLength / 2 - 0.1f).Box(1.25f, 0.72f, 0.26f, Glass, 0.1f, 2)
        .At(0, 0.38f, CarLength / 2 - 0.1f).Box(1.6f, 0.28f, 0.45f, Dye.Charcoal, 0.1f)
        .Mirrored(() => m
            .At(0.45f, 0.85f, CarLength / 2 - 0.02f).Lens(0.19f, 0.19f, 0.12f, Paint.Glowing(0xFFF7B8))
            .Repeat(4, i => m
                .At(0.55f, 0.32f, (i / 2 * 2 - 1) * (1.5f + i % 2 * 0.75f)).Turn(z: -90).Cylinder(0.3f, 0.3f, Dye.Charcoal)));
}
