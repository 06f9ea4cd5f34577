using SkiaSharp;

namespace Knockabout.Playtest;

/// <summary>
/// Draws the program's icon from the game's own first fighter: the fighter, outlined in ink, on a rounded blue badge with
/// the lobby's golden star behind it. The PNG is kept in content/icons, the others in packaging/ for the release builds.
/// </summary>
internal static class IconVerb
{
    private const int Size = 1024;

    public static bool Run(Arguments arguments)
    {
        var folder = arguments.TakeWord("icon needs a folder for its files.");
        using var game = new Playthrough(arguments.TakeSetup());
        var fighter = game.Open().Characters.settings.defaultCharacter;
        var portrait = new ModelPicture(() => fighter.Node, Size * 3 / 4, Size * 7 / 8)
        {
            Yaw = 200,
            Outline = OutlineStyle.Ink,
        };

        var shot = Path.Combine(Directory.CreateTempSubdirectory("knockabout-icon-").FullName, "fighter.png");
        game.Window.SavePicture(portrait, shot);
        using var figure = SKBitmap.Decode(shot);
        using var icon = Compose(figure);
        IconFiles.Write(icon, folder);
        Directory.Delete(Path.GetDirectoryName(shot)!, recursive: true);
        return true;
    }

    private static SKBitmap Compose(SKBitmap figure)
    {
        var icon = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(icon);
        canvas.Clear(SKColors.Transparent);

        // Inset as the systems' own icons are, so that it sits among them at the same size.
        var badge = new SKRect(Size * 0.06f, Size * 0.06f, Size * 0.94f, Size * 0.94f);
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateLinearGradient(new(0, badge.Top), new(0, badge.Bottom),
            [new SKColor(0x4F, 0xB3, 0xFF), new SKColor(0x1E, 0x5F, 0xD0)], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(badge, Size * 0.2f, Size * 0.2f, fill);

        fill.Shader = null;
        fill.Color = new SKColor(0xFF, 0xC8, 0x2E);
        using var star = Star(new(Size / 2f, Size * 0.56f), Size * 0.36f, Size * 0.16f);
        canvas.DrawPath(star, fill);

        // Large enough to read at a small size: the badge's edge cuts the fighter off at the knees.
        var height = badge.Height * 1.3f;
        var width = height * figure.Width / figure.Height;
        var place = SKRect.Create((Size - width) / 2, badge.Top + Size * 0.02f, width, height);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(badge, Size * 0.2f), antialias: true);
        using var image = SKImage.FromBitmap(figure);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKCubicResampler.Mitchell));
        canvas.Restore();
        return icon;
    }

    private static SKPath Star(SKPoint centre, float outer, float inner)
    {
        using var path = new SKPathBuilder();
        for (var point = 0; point < 10; point++)
        {
            var radius = point % 2 == 0 ? outer : inner;
            var angle = MathF.PI * (point / 5f - 0.5f);
            var at = new SKPoint(centre.X + radius * MathF.Cos(angle), centre.Y + radius * MathF.Sin(angle));
            if (point == 0)
                path.MoveTo(at);
            else
                path.LineTo(at);
        }
        path.Close();
        return path.Detach();
    }
}
