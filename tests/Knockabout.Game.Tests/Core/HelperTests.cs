/*
 * Checks the text and random helpers by their results alone. xUnit builds the class anew for each
 * case, so each one gets a fresh world with the same seed and disposes it afterwards.
 */
namespace Knockabout.Game.Tests;

public sealed class HelperTests : IDisposable
{
    private readonly World _world = new(seed: 1);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A run of capitals stays one word, a single leading capital joins the word after it, and an
    /// underscore already present is kept beside the added one.
    /// </summary>
    [Theory]
    [InlineData("NoInternetNoGame", "no_internet_no_game")]
    [InlineData("GDPRView", "gdpr_view")]
    [InlineData("ABTest", "ab_test")]
    [InlineData("ATest", "atest")]
    [InlineData("PlayUI", "play_ui")]
    [InlineData("Boost5Lvl", "boost5_lvl")]
    [InlineData("Level_Complete", "level__complete")]
    public void NamesBecomeAnalyticsIdentifiers(string name, string identifier) =>
        Assert.Equal(identifier, StringHelper.GetFormattedStringByUpperChars(name));

    [Fact]
    public void NumbersAndListsAreFormatted()
    {
        Assert.Equal(["1234 567", "999"], new[] { 1234567, 999 }.Select(value => StringHelper.GetThousandSpacedText(value, 3)));
        // Seconds are cut off, not rounded, and minutes run past 59 instead of turning into hours.
        Assert.Equal(["00:59", "01:15", "100:00"], new[] { 59.99f, 75.9f, 6000 }.Select(StringHelper.GetMinutesAndSeconds));
        Assert.Equal(["10007", "10012"], new[] { "7", "12" }.Select(number => StringHelper.GetFormattedLevelNumber(number, true)));
        Assert.Equal("helm_gold/gloves_red", StringHelper.ToAnalyticsCorrectFormat([" Helm Gold", " ", null, "gloves-red"]));
        Assert.Equal(["int", "long", "string", "uint"], new object[] { 1, 1L, "", 1u }.Select(StringHelper.FormatValueTypeName));
    }

    [Fact]
    public void ALongListIsShuffledFromEndToEnd()
    {
        List<int> list = [.. Enumerable.Range(0, 1000)];
        list.Shuffle();

        Assert.Equal(Enumerable.Range(0, 1000), list.Order());
        // Unshuffled, the first 250 numbers would average 124.5; well mixed, they come near 499.5.
        Assert.InRange(list.Take(250).Average(), 430, 570);
    }

    [Fact]
    public void WeightsAndRangesDecideWhatIsDrawn()
    {
        int[] draws = [.. Enumerable.Range(0, 4000).Select(_ => RandomHelper.Random(new[] { 1f, 0f, 3f }))];
        Assert.Equal([0, 2], draws.Distinct().Order());
        // Weight 1 out of 4 gives about 1000 of 4000 draws.
        Assert.InRange(draws.Count(index => index == 0), 900, 1100);

        Assert.Equal([2, 3, 4], draws.Select(_ => new IntRange(2, 5).GetRandomValueOnInterval).Distinct().Order());
        Assert.Equal(-1, RandomHelper.Random(Array.Empty<float>()));
    }
}
