/*
 * Checks how a locale is matched to a language, and how labels, rows and fonts respond when
 * Terms.Language is assigned while they are on screen.
 */
namespace Knockabout.Game.Tests;

public sealed class LanguageTests : CanvasScene
{
    [Theory]
    [InlineData("en_GB", "English")]
    [InlineData("zh-Hans-CN", "Chinese")]
    [InlineData("iw-IL", "Hebrew")]
    [InlineData("fa-IR", null)]
    public void ALocaleMatchesItsLanguageWhateverTheRegion(string locale, string? language) =>
        Assert.Equal(language, Terms.LanguageOf(locale));

    [Fact]
    public void LabelsAndRowsFollowTheLanguage()
    {
        var bold = Canvas.AddTerm(LocalizationHelper.FONT, 20).With(new TextBoldStyleController());
        bold.Bold = true;

        Terms.Language = "Hebrew";
        Assert.Equal("Rubik", bold.Text);
        Assert.True(bold.Bold);
        Assert.True(Canvas.AddRow("Row").Mirrored().Reversed);
        Assert.Equal(TextAlign.Right, Canvas.AddLabel("Label", 20).Leading().Align);

        // Bold was set once and is not touched again, so the controller alone makes it read false
        // when the language changes.
        Terms.Language = "Korean";
        Assert.False(bold.Bold);
    }

    [Fact]
    public void SynchronisedLabelsTakeTheSmallestFittingSize()
    {
        var brief = Canvas.AddLabel("Brief", 10, "OK").Sized(100, 50);
        var lengthy = Canvas.AddLabel("Lengthy", 10, "Much longer").Sized(100, 50);
        Canvas.With(new SynchronizeFontSizeLabels(40, needAplyOnEnable: true, brief, lengthy));
        Frames(3);

        // Above 10 shows that the short text grew, and at most 30 that the longer one held it
        // below the limit of 40.
        Assert.InRange(brief.FontSize, 11, 30);
        Assert.Equal(lengthy.FittedSize, brief.FittedSize);
    }
}
