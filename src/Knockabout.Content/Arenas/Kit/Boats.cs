namespace Knockabout.Content;

/// <summary>Small craft. Each floats at y = 0 with its bow towards +x.</summary>
public static class Boats
{
    extension(MeshBuilder m)
    {
        /// <summary>An open boat, 3 m long.</summary>
        public MeshBuilder Dinghy(Paint paint) => m.Group(() => m
            .Scale(2.3f, 1, 1).Group(() => m
                .Lathe([(0.4f, -0.15f), (0.58f, 0.15f), (0.64f, 0.42f)], Paint.Glossy(paint, 0.3f).Grounded(), 14, wobble: Prow)
                .Lathe([(0.66f, 0.4f), (0.64f, 0.48f), (0.55f, 0.47f)], Dye.Cream, 14, wobble: Prow)
                .Lathe([(0.55f, 0.47f), (0.46f, 0.16f), (0, 0.14f)], Props.Wood, 14, wobble: Prow))
            .Repeat(2, i => m.At(i - 0.6f, 0.36f, 0).Box(0.3f, 0.06f, 1.02f, 0xF5C684, 0)));

        /// <summary>A <see cref="Dinghy"/> under two sails, 3.2 m tall.</summary>
        public MeshBuilder Sailboat(Paint paint) => m.Group(() => m
            .Dinghy(paint)
            .At(0.3f, 0.1f, 0).Cylinder(0.05f, 3.1f, Props.Wood, 0, 5)
            .Extrude([new(-1.3f, 0.8f), new(0.22f, 0.8f), new(0.22f, 3.1f)], 0.05f, Paint.Glowing(Dye.White, 0.5f), 0)
            .Extrude([new(0.4f, 0.7f), new(1.5f, 0.6f), new(0.4f, 2.7f)], 0.05f, Paint.Glowing(paint, 0.4f), 0));

        /// <summary>A striped float with a lamp, 1.2 m tall.</summary>
        public MeshBuilder Buoy() => m.Group(() => m
            .Torus(0.3f, 0.17f, Paint.Glossy(Dye.Red), 12)
            .Repeat(3, i => m.At(0, i * 0.3f, 0)
                .Cone(0.3f - i * 0.07f, 0.3f, i == 1 ? Dye.Red : Dye.White, 0.23f - i * 0.07f, 10))
            .At(0, 1, 0).Ball(0.14f, Paint.Glowing(Dye.Yellow), 8));
    }

    private static float Prow(float heading) => 1 + 0.18f * MathF.Pow(MathF.Max(Maths.Sin(heading), 0), 12);
}
