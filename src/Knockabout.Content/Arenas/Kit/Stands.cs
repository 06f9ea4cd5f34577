namespace Knockabout.Content;

/// <summary>
/// Crowds. A real fan has a fighter's body and costs as much to draw, so keep those to a handful near the floor and fill
/// the grandstands with painted ones.
/// </summary>
public static class Stands
{
    private const float SeatWidth = 0.95f;
    private const float RowDepth = 1.1f;
    private const float RowRise = 0.6f;
    private const int Waves = 3;

    private static readonly Paint Concrete = Paint.Matte(Paint.Gradient(0x8E8FC0, 0xD9DBF2));

    private static readonly Mesh ChairShape = new(m => m
        .At(0, Cheers.SeatHeight - 0.05f, 0).Box(0.9f, 0.1f, 0.8f, Paint.Glossy(0xFFD23E, 0.4f), 0.05f, 2)
        .At(0, 0.85f, -0.42f).Turn(x: -8).Box(0.9f, 0.6f, 0.1f, Paint.Glossy(0xFFD23E, 0.4f), 0.05f, 2)
        .Mirrored(() => m
            .Rod(new(0.38f, 0, 0.34f), new(0.38f, 0.3f, 0.3f), 0.04f, Props.Steel)
            .Rod(new(0.38f, 0, -0.38f), new(0.38f, 0.9f, -0.49f), 0.04f, Props.Steel)));

    extension(ArenaBuilder arena)
    {
        /// <summary>Fans who cheer from these places, and whom a flying ball can fell. They need ground under them.</summary>
        /// <param name="size">Smaller than life, fans stand among a crowd of spectators as some of them.</param>
        public ArenaBuilder Fans(IEnumerable<Vector3> places, float size = 1)
        {
            var crowd = CrowdOf(arena);
            crowd.fansSpawnPoints.AddRange(places.Select(place => arena.Root.AddChild("Fan point", place)));
            crowd.fansParent.LocalScale = new Vector3(size);
            return arena;
        }

        /// <summary>A loose chair that faces the middle. It has a spectator on it during a fight.</summary>
        public ArenaBuilder Chair(Vector3 place)
        {
            var chair = CrowdOf(arena).fansParent.AddChild("Chair", place);
            (chair.Layer, chair.LocalRotation) = (Layers.Prop, Quaternion.LookAlong(-place.Flat));
            chair.Show(ChairShape);
            chair.Add(new ChairWithCharacterRefs
            {
                body = chair.Add(new Body { Mass = 14 }),
                characterSpawnPoint = chair.AddChild("Seat"),
                colliders =
                [
                    chair.Add(Solids.Block(default, new(0.9f, Cheers.SeatHeight, 0.8f))),
                    chair.Add(Solids.Block(new(0, Cheers.SeatHeight, -0.42f), new(0.9f, 0.78f, 0.14f))),
                ],
            });
            return arena;
        }

        /// <summary>Terraces of bobbing spectators. Unturned, they rise along +z from the middle of their front.</summary>
        public ArenaBuilder Grandstand(Vector3 front, float yaw, int seats, int rows, params Paint[] colours)
        {
            arena.Backdrop(m => Terraces(m.At(front).Turn(y: yaw), seats * SeatWidth + 0.4f, rows, colours[0]));
            foreach (var wave in Enumerable.Range(0, Waves))
            {
                var crowd = new Mesh(m => m.Seed(wave + seats).Turn(y: yaw).Repeat(seats * rows, i =>
                {
                    var (row, seat) = Math.DivRem(i, seats);
                    if ((seat + row * 2) % Waves == wave && m.Random(0, 1) > 0.1f)
                        m.At((seat - (seats - 1) / 2f) * SeatWidth, (row + 1) * RowRise, (row + 0.6f) * RowDepth)
                            .Turn(y: 180).Spectator(colours);
                }));
                arena.Moving(crowd, front, new Drift { Travel = new(0, 0.07f, 0), Period = 0.55f + wave * 0.17f });
            }

            return arena;
        }
    }

    /// <summary>A mast whose lamps face -z.</summary>
    public static MeshBuilder Floodlight(this MeshBuilder m, float height) => m.Group(() => m
        .Cylinder(0.4f, 0.4f, Concrete, 0.08f, 10)
        .Cone(0.2f, height, Props.Steel, 0.12f, 8)
        .At(0, height, 0).Turn(x: -22).Group(() => m
            .Box(2.3f, 1.5f, 0.3f, 0x3A3F78, 0.1f)
            .Repeat(6, i => m.At((i % 3 - 1) * 0.7f, i / 3 * 0.66f - 0.33f, -0.15f)
                .Ellipsoid(new(0.28f, 0.28f, 0.12f), Paint.Glowing(0xFFF8D0), 10))));

    private static FansSpawnerRefs CrowdOf(ArenaBuilder arena) => arena.Root.Get<FansSpawnerRefs>()
        ?? arena.Root.Add(new FansSpawnerRefs
        {
            arenaCenter = arena.Root,
            fansParent = arena.Root.AddChild("Crowd"),
            fansRagdollImpulse = 220,
        });

    private static void Terraces(MeshBuilder m, float width, int rows, Paint trim) => m.Group(() => m
        .Repeat(rows, row => m.At(0, (row + 1) * RowRise / 2, (row + 0.5f) * RowDepth)
            .Box(width, (row + 1) * RowRise, RowDepth, Concrete, 0.06f))
        .At(0, 0.45f, -0.05f).Box(width + 0.2f, 0.9f, 0.2f, trim.Grounded(), 0.08f)
        .Repeat((int)(width / 2), i => m.At((i - ((int)(width / 2) - 1) / 2f) * 2, 0.48f, -0.16f).Star(0.27f, 0.06f, 0xFFFFFF))
        .At(0, rows * RowRise / 2 + 0.6f, rows * RowDepth + 0.1f)
        .Box(width + 0.2f, rows * RowRise + 1.2f, 0.3f, trim.Grounded(), 0.1f));
}
