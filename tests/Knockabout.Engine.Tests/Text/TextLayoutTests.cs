/*
 * Lays out text and inspects the resulting runs: their display order in mixed directions, their
 * fit in a box and the styles and links made by tags. The runs come from left to right as shown,
 * while the characters within a run keep their reading order.
 */
namespace Knockabout.Engine.Tests;

public sealed class TextLayoutTests
{
    private static readonly Vector2 Unbounded = new(float.PositiveInfinity);

    [Theory]
    [InlineData("Round 2 (final)", "Round 2 (final)")]
    [InlineData("שלב 3/5", "3/5|שלב ")]
    [InlineData("ربح Sam 1,250 عملة", " عملة|Sam 1,250|ربح ")]
    [InlineData("בונוס +20%!", "!|+20%|בונוס ")]
    [InlineData("Winner: שרה (level 7)", "Winner: |שרה| (level 7)")]
    [InlineData("שלום Anna (VIP)", "Anna (VIP)|שלום ")]
    [InlineData("צפו בסרטון ×3", "3|צפו בסרטון ×")]
    [InlineData("شاهد فيديو ×12", "12|شاهد فيديو ×")]
    [InlineData("Watch a video ×3", "Watch a video ×3")]
    public void MixedDirectionsAreShownInDisplayOrder(string text, string leftToRight) =>
        Assert.Equal(leftToRight, string.Join('|', new TextLayout(new(text, 20, Unbounded)).Runs.Select(run => run.Text)));

    [Theory]
    [InlineData("A very long name for a very small button", false)]
    [InlineData("A very long sentence that has to wrap and then shrink as well", true)]
    [InlineData("Unbreakablewordthatiswiderthanthebox", true)]
    [InlineData("没有空格的很长的一句话也必须换行，并且缩小到放得下为止。", true)]
    [InlineData("One\ntwo\n\nfour", false)]
    public void TextAlwaysFitsAndLosesNothing(string text, bool wrap)
    {
        var layout = new TextLayout(new(text, 40, new(160, 60)) { Wrap = wrap });

        Assert.InRange(layout.Size.X, 1, 160.1f);
        Assert.InRange(layout.Size.Y, 1, 60.1f);
        // Guards against shrinking too far: the result has to come close to at least one side of
        // the 160 by 60 box.
        Assert.True(layout.Size.X > 130 || layout.Size.Y > 45, "It shrank further than it had to.");
        // Spaces and line breaks are left out on both sides, as wrapping may drop them; all other
        // characters must come back in order.
        Assert.Equal(text.Where(c => !char.IsWhiteSpace(c)), layout.Runs.SelectMany(run => run.Text).Where(c => c != ' '));
    }

    [Fact]
    public void TagsStyleTheTextAndUnknownOnesStay()
    {
        const string Text =
            "<3 <color=#ff0000>a<color=#00ff00>b</color>c</color> <link=\"7\"><u>x</u></link> <link=\"9\">y</link><nope>";
        var layout = new TextLayout(new(Text, 20, Unbounded));
        // Runs with the same text, such as lone spaces, would make ToDictionary throw on a
        // repeated key.
        var runs = layout.Runs.DistinctBy(run => run.Text).ToDictionary(run => run.Text);

        Assert.Equal("<3 abc x y<nope>", string.Concat(layout.Runs.Select(run => run.Text)));
        // Closing the inner colour returns to the outer one, so c is red again.
        Assert.Equal(Color.Hex(0xff0000), runs["c"].Style.Color);
        // The result is the link's position in the text, counted from 0, not its id of 9; -1 means
        // no link.
        Assert.Equal(1, layout.LinkAt(new(runs["y"].X + 1, runs["y"].Y)));
        Assert.Equal(-1, layout.LinkAt(new(runs["a"].X + 1, runs["a"].Y)));
        Assert.Equal(Text, new TextLayout(new(Text, 20, Unbounded) { Rich = false }).Runs.Single().Text);
    }
}
