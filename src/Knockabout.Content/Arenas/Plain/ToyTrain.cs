/*
 * Lays a ring of track and sets on it a single mesh of engine and two wagons, modelled round its
 * own origin, so that spinning the mesh about the track's centre drives the train.
 */
namespace Knockabout.Content;

/// <summary>A wooden train that goes round and round on the playroom's floor.</summary>
internal static class ToyTrain
{
    private const float Radius = 2.7f;
    /// <summary>
    /// At radius 2.7 this puts cars about 2.02 apart in a straight line, which leaves some 0.2
    /// between chassis 1.8 long.
    /// </summary>
    private const float DegreesPerCar = 44;

    private static readonly Mesh Train = new(m => m
        .Group(() => Engine(OnTrack(m, 0)))
        .Group(() => Wagon(OnTrack(m, 1), Dye.Yellow, Dye.Violet))
        .Group(() => Wagon(OnTrack(m, 2), Dye.Green, Dye.Orange)));

    public static void Run(ArenaBuilder arena, Vector3 centre) => arena
        .Floor(m => m.At(centre).Kerb(Radius, 20, 0.2f, 1.2f, Dye.Teal))
        .Moving(Train, centre, new Drift { Spin = new(0, 28, 0) }, castsShadow: true);

    /// <summary>
    /// Later cars get negative angles because Run spins the mesh by a positive one; flip only one
    /// of the signs and the wagons lead.
    /// </summary>
    private static MeshBuilder OnTrack(MeshBuilder m, int car) => m.Turn(y: -car * DegreesPerCar).At(-Radius, 0.1f, 0);

    private static void Engine(MeshBuilder m) => m.Group(() => Chassis(m)
        .At(0, 0.95f, -0.2f).Turn(x: 90).Cylinder(0.42f, 1.05f, Paint.Glossy(Dye.Red), 0.1f)
        .At(0, 1.1f, -0.5f).Box(0.95f, 1.1f, 0.7f, Paint.Glossy(Dye.Blue), 0.08f)
        .At(0, 1.7f, -0.5f).Box(1.15f, 0.16f, 0.95f, Dye.Yellow, 0.06f)
        .At(0, 1.25f, 0.5f).Cone(0.14f, 0.6f, Props.Gold, 0.26f));

    private static void Wagon(MeshBuilder m, Paint paint, Paint load) => m.Group(() => Chassis(m)
        .At(0, 0.8f, 0).Box(0.95f, 0.5f, 1.55f, Paint.Glossy(paint), 0.08f)
        .Repeat(2, i => m.At(0, 1.15f, i * 0.7f - 0.35f).Ball(0.35f, Paint.Glossy(load), 10)));

    private static MeshBuilder Chassis(MeshBuilder m) => m
        .At(0, 0.45f, 0).Box(0.9f, 0.24f, 1.8f, Dye.Cream, 0.06f)
        .Mirrored(() => m.Repeat(2, i => m.At(0.44f, 0.3f, i - 0.5f).Turn(z: -90).Cylinder(0.3f, 0.14f, Dye.Navy, segments: 12)));
}
