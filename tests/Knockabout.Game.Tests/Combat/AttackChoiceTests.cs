/*
 * Exercises how a fighter's attack clip is chosen level by level, and how the usage grids behind
 * that choice are loaded, edited and restored. xUnit builds the class anew for each test, so each
 * one gets its own Bout and its own tuning to change.
 */
namespace Knockabout.Game.Tests;

public sealed class AttackChoiceTests : IDisposable
{
    private readonly Bout _bout = new();

    private ChangeAttackAnimationsAtRuntimeLogic Tuning => _bout.Game.Get<ChangeAttackAnimationsAtRuntimeLogic>();

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void EveryLevelHasAttacksAndNoneComesThreeTimesRunning()
    {
        List<Clip> played = [];
        for (var i = 0; i < 300; i++)
        {
            // Integer division gives thirty swings a level, from 0 to 9: i = 29 is still level 0,
            // i = 30 is level 1.
            _bout.Player.level = i / 30;
            _bout.Swing(_bout.Player);
            played.Add(_bout.Player.currentAttackClip!.clip);
        }

        Assert.Empty(_bout.Game.Errors);
        // Each clip is lined up with the next two, so a triple across a change of level counts
        // too.
        Assert.DoesNotContain(
            played.Zip(played.Skip(1), played.Skip(2)), run => run.First == run.Second && run.Second == run.Third);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("""{"wrappers":[{"name":"jab","toggles":[0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0]},{"name":"cross","toggles":[0]}]}""")]
    public void BadUsageTextIsLoggedAndChangesNothing(string text)
    {
        var before = Tuning.ToJson();
        // The third text is valid JSON with grids of unequal length. Comparing the whole tuning
        // proves that no part of it was applied before the text was refused.
        Tuning.ReadClipsJSON(text);

        Assert.Equal(before, Tuning.ToJson());
        Assert.Single(_bout.Game.Errors);
    }

    [Fact]
    public void ThePanelEditsTheGridsAndEmptyOnesFallBackToTheFirstClip()
    {
        var authored = Tuning.ToJson();
        ChangeAttackAnimationsAtRuntimeLogic.ShowView();
        _bout.Game.ClickWhenReady("Copy");
        _bout.Game.Click("Clear all");
        _bout.Game.Click("Level 4 attack 2");
        _bout.Swing(_bout.Player);
        Assert.Contains("Fallback to clip : cross", _bout.Game.Errors);
        // The button names the level first, the grid is indexed by attack first.
        Assert.True(_bout.Player.currentAttackClip!.usage[2, 4]);

        _bout.Game.Click("Paste");
        Assert.Equal(authored, Tuning.ToJson());
    }
}
