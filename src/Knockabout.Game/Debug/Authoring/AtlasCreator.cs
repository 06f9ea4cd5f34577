/*
 * Collects the colours of the fighters' meshes and paints them as squares into one PNG.
 * ReadAllColorsAtObjects must run first, because CreateAtlas draws only what objectsColors holds.
 */
namespace Knockabout.Game;

/// <summary>Gathers the fighters' colours into one picture, a row of squares for each fighter.</summary>
public sealed class AtlasCreator : Component
{
    private const int ColorsPerMesh = 8;

    public List<ObjectColorPalette> objectsColors = [];
    public Vector2 atlasSize = new(2048);
    public int squareSize = 4;
    public string atlasPath = "";
    public CharactersSettings settings = null!;

    public static void SaveTextureAsPNG(Bitmap texture, string path)
    {
        var png = Png.Encode(texture);
        File.WriteAllBytes(path, png);
        Log.Info($"{png.Length}Bytes was saved as: {path}");
    }

    /// <summary>
    /// Takes up to 8 colours from each mesh and then drops repeats within the fighter, so three
    /// meshes give at most 24.
    /// </summary>
    public void ReadAllColorsAtObjects() => objectsColors =
    [
        .. settings.characters.Select(fighter => new ObjectColorPalette(fighter.Node,
            [.. fighter.Node.FindAllBelow<MeshView>()
                .SelectMany(view => ModelColorsReader.PaintOf(view).Take(ColorsPerMesh)).Distinct()])),
    ];

    public void CreateAtlas()
    {
        var atlas = new Bitmap((int)atlasSize.X, (int)atlasSize.Y);
        var top = 0;
        foreach (var palette in objectsColors)
        {
            var left = 0;
            foreach (var color in palette.colors)
            {
                // A palette too wide for the picture goes on in the next row; at the default sizes
                // 2048 / 4 = 512 squares fit in one.
                if (left + squareSize > atlas.Width)
                    (left, top) = (0, top + squareSize);
                // In a square of 4, pixel 6 falls in column 2 of row 1. Rows count back from the
                // bitmap's last one, so the first fighter starts there.
                for (var pixel = 0; pixel < squareSize * squareSize; pixel++)
                    atlas[left + pixel % squareSize, atlas.Height - 1 - top - pixel / squareSize] = color;
                left += squareSize;
            }
            top += squareSize;
        }
        SaveTextureAsPNG(atlas, atlasPath);
    }

    public sealed record ObjectColorPalette(Node? model, List<Color> colors);
}
