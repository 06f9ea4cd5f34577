/*
 * Models three kinds of animal and places them in the farmyard. AddTo stands five on a ring as
 * light physics bodies, through Hopper, and sets three ducks drifting on the pond without one.
 * Beast makes the body, eyes and feet that the three meshes share, and returns the builder so that
 * each can add its own features.
 */
namespace Knockabout.Content;

/// <summary>The round little beasts of the farm. Each is modelled standing on y = 0 and looking along +z.</summary>
internal static class FarmAnimals
{
    private static readonly Mesh Hen = new(m => Beast(m, Dye.White)
        .At(0, 0.33f, 0.25f).Turn(x: 90).Cone(0.06f, 0.14f, Dye.Orange, segments: 6)
        .Repeat(3, i => m.At(0, 0.56f - i * 0.015f, 0.07f * i).Ball(0.06f, Dye.Red, 8))
        .Repeat(3, i => m.At(0, 0.34f, -0.2f).Turn(x: -45, z: 25 * (i - 1)).Capsule(0.06f, 0.18f, Dye.White, segments: 6))
        .Mirrored(() => m.At(0.25f, 0.28f, -0.03f).Ellipsoid(new(0.06f, 0.12f, 0.17f), Dye.Cream, 8)));

    private static readonly Mesh Piglet = new(m => Beast(m, 0xFFA6C2)
        .At(0, 0.3f, -0.2f).Ellipsoid(new(0.26f, 0.23f, 0.28f), 0xFFA6C2)
        .At(0, 0.29f, 0.22f).Turn(x: 90).Cylinder(0.1f, 0.15f, Dye.Pink, segments: 10)
        .At(0, 0.38f, -0.5f).Turn(z: 90).Torus(0.05f, 0.02f, Dye.Pink, 8)
        .Mirrored(() => m
            .At(0.14f, 0, -0.28f).Cylinder(0.06f, 0.2f, Dye.Pink, segments: 6)
            .At(0.14f, 0.47f, 0.08f).Turn(z: -20).Horn(0.09f, 0.22f, 80, Dye.Pink, 6)));

    private static readonly Mesh Duck = new(m => Beast(m, Dye.Yellow)
        .At(0, 0.3f, 0.29f).Ellipsoid(new(0.12f, 0.04f, 0.11f), Dye.Orange, 8)
        .At(0, 0.32f, -0.2f).Turn(x: -55).Cone(0.12f, 0.24f, Dye.Yellow, segments: 6));

    public static void AddTo(ArenaBuilder arena)
    {
        // Five animals at 72 degrees fill the circle, so a longer flock needs a smaller step.
        Mesh[] flock = [Hen, Piglet, Hen, Duck, Piglet];
        foreach (var (index, mesh) in flock.Index())
            Hopper(arena.Root.AddChild("Animal", Vector3.OnCircle(index * 72, 4.2f, 0.05f)), mesh);

        // These heights go with the farmyard's pond at -1.3. At a scale of 1.5 a duck's feet end
        // near -1.37, just under water, and its body rides above.
        Vector3[] afloat = [new(-7.8f, -1.5f, 1.5f), new(7.9f, -1.5f, -0.5f), new(2.4f, -1.5f, -7.4f)];
        foreach (var place in afloat)
            arena.Moving(Duck, place, new() { Travel = new(0.2f, 0.04f, 0.5f), Spin = new(0, 22, 0), Period = 7 }, scale: 1.5f);
    }

    // Light and on the debris layer: bones shove it about, but nobody trips over it.
    private static void Hopper(Node node, Mesh mesh)
    {
        node.Layer = Layers.SolidDebris;
        // Turns the node's z axis upwards, and the model's 90 degrees turn it back upright. The
        // collider is therefore measured along z: centre 0.28 and size 0.56 make it stand on the
        // ground.
        node.LocalEulerAngles = new(270, 0, 0);
        var model = node.AddChild("Model").Show(mesh).Node;
        model.LocalEulerAngles = new(90, 0, 0);
        model.LocalScale = new(1.2f);
        model.Add<Outline>();
        node.Add(new BoxCollider { Center = new(0, 0, 0.28f), Size = new(0.56f) });
        node.Add(new BlockAnimalRef { body = node.Add(new Body { Mass = 0.5f, AngularDrag = 6 }) });
    }

    /// <summary>
    /// The feet reach down to about y = 0, which is what lets a finished animal be placed by its
    /// ground point.
    /// </summary>
    private static MeshBuilder Beast(MeshBuilder m, Paint coat) => m
        .At(0, 0.3f, 0).Ellipsoid(new(0.27f, 0.25f, 0.29f), coat.Grounded(0.12f))
        .Mirrored(() => m
            .At(0.11f, 0.39f, 0.235f).Ball(0.04f, Dye.Ink, 6)
            .At(0.12f, 0.04f, 0.05f).Ellipsoid(new(0.06f, 0.05f, 0.1f), Dye.Orange, 6));
}
