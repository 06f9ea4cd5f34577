/*
 * Checks that digits are grouped by three, including for the most negative long, whose positive
 * counterpart does not fit the type, and that the separator keeps a number whole in right-to-left
 * text.
 */
namespace Knockabout.Engine.Tests;

public sealed class NumberTextTests
{
    private const char Gap = NumberText.GroupSeparator;

    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1 000")]
    [InlineData(12480, "12 480")]
    [InlineData(1234567, "1 234 567")]
    [InlineData(-1500, "-1 500")]
    [InlineData(long.MinValue, "-9 223 372 036 854 775 808")]
    public void EveryCounterGroupsItsDigitsByThree(long value, string spaced) =>
        Assert.Equal(spaced.Replace(' ', Gap), NumberText.Grouped(value));

    [Fact]
    public void AGroupedNumberStaysInOneRunInsideRightToLeftText()
    {
        var line = $"ربحت {NumberText.Grouped(12480)} قطعة";
        var levels = Bidi.Levels(line);
        var number = line.IndexOf('1');

        // The six characters are 12, the separator and 480. If the separator had another level,
        // the halves would be separate runs and could be shown in swapped order.
        Assert.All(levels[number..(number + 6)], level => Assert.Equal(2, level));
    }
}
