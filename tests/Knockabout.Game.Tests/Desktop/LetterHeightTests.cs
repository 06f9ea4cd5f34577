using Knockabout.Desktop;
using SkiaSharp;

namespace Knockabout.Game.Tests;

public sealed class LetterHeightTests
{
    private readonly FontLibrary _fonts = new();

    // Words of letters that stand on the line and reach no higher than the measured one, so that their drawn ink is the measure.
    [Theory]
    [InlineData("HEH", "LilitaOne")]
    [InlineData("2026", "LilitaOne")]
    [InlineData("ההה", "LilitaOne")]
    [InlineData("国国", "LilitaOne")]
    [InlineData("HEH", "Rubik")]
    public void TheMeasuredHeightIsTheHeightOfTheInkDrawn(string text, string font)
    {
        const float Size = 100;
        using var builder = new SKPathBuilder();
        _fonts.Write(text, font, rightToLeft: false, Size, new Vector2(0, Size), builder);
        using var path = builder.Detach();

        Assert.Equal(path.Bounds.Height, _fonts.LetterHeight(text, font) * Size, tolerance: 2.5f);
    }

    // A player reads one size of lettering on one kind of button, whatever the language.
    [Theory]
    [InlineData("משימות")]
    [InlineData("المهام")]
    [InlineData("任务")]
    [InlineData("임무")]
    public void EveryLanguageStandsAboutAsHighAsTheLatinCapitals(string word)
    {
        var capitals = _fonts.LetterHeight("TASKS", "LilitaOne");

        Assert.InRange(_fonts.LetterHeight(word, "LilitaOne") / capitals, 0.9f, 1.25f);
        Assert.Equal(_fonts.LetterHeight(word, "LilitaOne"), _fonts.LetterHeight($"{word} !?", "LilitaOne"));
        Assert.Equal(0, _fonts.LetterHeight("!? …", "LilitaOne"));
    }
}
