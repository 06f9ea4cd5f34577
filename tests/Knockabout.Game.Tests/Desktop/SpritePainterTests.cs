using Knockabout.Content;
using Knockabout.Desktop;
using SkiaSharp;

namespace Knockabout.Game.Tests;

public sealed class SpritePainterTests
{
    private const int Side = 2048;

    // A screen that opens has sprites of every kind: texts in the scripts of each font, plates with shadow, lip and gloss,
    // emoji, glyphs, flags and drawings made in code.
    private static readonly string[] Texts = ["VICTORY!", "Player (You) 24", "승리 보상", "胜利 奖励", "انتصار ١٢", "ניצחון", "ชนะ"];

    private static readonly Icon[] Icons =
        [new Emoji("trophy"), new Emoji("skull"), new Glyph("lock"), new Flag("US"), new Flag("KR"), Drawings.Coin];

    private static readonly PlateStyle[] Plates = [Theme.Gold, Theme.Frame, Theme.Well, Theme.Blue with { Radius = 18 }];

    [Fact]
    public void SpritesPaintedTogetherOnSeveralThreadsAreTheSpritesPaintedOneByOne()
    {
        var paintings = Screen(new SpritePainter(new FontLibrary()));
        var alone = paintings.Select(painting => PixelsOf(painting.Paint(Side))).ToList();
        Assert.All(alone, pixels => Assert.Contains(pixels, value => value != 0));

        // Each painting is asked for twice, so that the same font, picture and style are met on two threads at once.
        for (var round = 0; round < 3; round++)
        {
            var together = SpritePainter.PaintTogether([.. paintings, .. paintings], Side, threads: 8);
            Assert.Equal([.. alone, .. alone], together.Select(picture => PixelsOf(picture!)));
        }
    }

    [Fact]
    public void OneThatFailsIsLeftOutAndTheRestArePainted()
    {
        var plate = SpritePainter.Plate(Theme.Gold, new Vector2(120, 80), 1, 0);
        var failing = plate with { Strokes = _ => throw new InvalidOperationException("a broken picture") };

        var pictures = SpritePainter.PaintTogether([plate, failing, plate], Side, threads: 4);

        Assert.Null(pictures[1]);
        Assert.Equal(PixelsOf(pictures[0]!), PixelsOf(pictures[2]!));
    }

    private static List<SpritePainting> Screen(SpritePainter painter) =>
    [
        .. Texts.Select(text => painter.Text(
            new TextLayout(new TextRequest(text, 40, new Vector2(400, 60))), new TextLook(Color.White, Theme.Gold.Bottom, TextEdge.Ink), 2)),
        .. Icons.Select(icon => SpritePainter.Icon(icon, new Vector2(64, 64), 2)),
        .. Plates.Select(style => SpritePainter.Plate(style, new Vector2(300, 180), 2, 40)),
    ];

    private static byte[] PixelsOf(SKBitmap picture)
    {
        using (picture)
            return picture.Bytes;
    }
}
