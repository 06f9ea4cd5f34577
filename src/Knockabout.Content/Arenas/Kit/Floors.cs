namespace Knockabout.Content;

/// <summary>Floor coverings, their tops at y = 0. Keep their colours close: a calm floor lets the fighters stand out.</summary>
public static class Floors
{
    extension(MeshBuilder m)
    {
        /// <summary>Six-sided paving, cut off at a circle.</summary>
        public MeshBuilder HexPaving(float radius, float tile, Paint even, Paint odd) => m.Group(() =>
        {
            var reach = (int)(radius / tile);
            for (var q = -reach; q <= reach; q++)
            {
                for (var r = -reach; r <= reach; r++)
                {
                    var centre = tile * new Vector2(1.732f * (q + r * 0.5f), 1.5f * r);
                    if (centre.Length() > radius + tile * 0.3f)
                        continue;

                    var paint = ((q - r) % 3 == 0 ? odd : even).Times(m.Random(0.97f, 1.02f));
                    m.Slab([.. Outlines.Regular(6, tile).Select(corner => (centre + corner).Limited(radius))],
                        0.2f, paint, 0.045f);
                }
            }
        });

        public MeshBuilder Checkerboard(int columns, int rows, float tile, Paint even, Paint odd) => m.Repeat(columns * rows, i =>
        {
            var (row, column) = Math.DivRem(i, columns);
            m.At((column - (columns - 1) / 2f) * tile, -0.1f, (row - (rows - 1) / 2f) * tile)
                .Box(tile, 0.2f, tile, ((row + column) % 2 == 0 ? even : odd).Times(m.Random(0.98f, 1.02f)), 0.025f);
        });

        /// <summary>Boards that run along x, with staggered joints.</summary>
        public MeshBuilder Planks(float width, float depth, Paint paint, float board = 0.6f, float length = 3)
        {
            var rows = Math.Max(Maths.RoundToInt(depth / board), 1);
            return m.Repeat(rows, row =>
            {
                for (var start = -width / 2 - length * (row % 3) / 3; start < width / 2 - 0.1f; start += length)
                {
                    var (from, to) = (MathF.Max(start, -width / 2), MathF.Min(start + length, width / 2));
                    m.At((from + to) / 2, -0.1f, (row + 0.5f) * depth / rows - depth / 2)
                        .Box(to - from, 0.2f, depth / rows, paint.Times(m.Random(0.94f, 1.04f)), 0.025f);
                }
            });
        }

        /// <summary>Blocks laid along an arc, centred on y = 0.</summary>
        public MeshBuilder Kerb(float radius, int count, float height, float width, Paint paint, float from = 0, float to = 360)
        {
            var step = (to - from) / count;
            var length = step * Maths.DegToRad * (radius + width * 0.2f);
            return m.Repeat(count, i => m.Turn(y: from + step * (i + 0.5f)).At(0, 0, radius)
                .Box(length, height + m.Random(0, 0.03f), width, paint.Times(m.Random(0.93f, 1.07f)),
                    MathF.Min(0.1f, height / 3), 2));
        }

        /// <summary>
        /// A round inlay with a star, to mark the middle. It lies under a centimetre proud, or soles would sink into it.
        /// </summary>
        public MeshBuilder Medallion(float radius, Paint field, Paint star) => m.Group(() => m
            .At(0, 0.003f, 0).Disc(radius, 0xFFF4D8, segments: 40)
            .At(0, 0.006f, 0).Disc(radius * 0.9f, field, segments: 40)
            .At(0, 0.009f, 0).Turn(x: 90).Star(radius * 0.77f, 0, star));
    }
}
