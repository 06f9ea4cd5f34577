namespace Knockabout.Game.Tests;

public sealed class AttackChoiceTests : IDisposable
{
    private readonly Bout bout = new();

    private ChangeAttackAnimationsAtRuntimeLogic Tuning => bout.Game.Get<ChangeAttackAnimationsAtRuntimeLogic>();

    public void Dispose() => bout.Dispose();

    [Fact]
    public void EveryLevelHasAttacksAndNoneComesThreeTimesRunning()
    {
        List<Clip> played = [];
        for (int i = 0; i < 300; i++)
        {
            bout.Player.level = i / 30;
            bout.Swing(bout.Player);
            played.Add(bout.Player.currentAttackClip!.clip);
        }

        Assert.Empty(bout.Game.Errors);
        Assert.DoesNotContain(
            played.Zip(played.Skip(1), played.Skip(2)), run => run.First == run.Second && run.Second == run.Third);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("""{"wrappers":[{"name":"jab","toggles":[0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0]},{"name":"cross","toggles":[0]}]}""")]
    public void BadUsageTextIsLoggedAndChangesNothing(string text)
    {
        string before = Tuning.ToJson();
        Tuning.ReadClipsJSON(text);

        Assert.Equal(before, Tuning.ToJson());
        Assert.Single(bout.Game.Errors);
    }

    [Fact]
    public void ThePanelEditsTheGridsAndEmptyOnesFallBackToTheFirstClip()
    {
        string authored = Tuning.ToJson();
        ChangeAttackAnimationsAtRuntimeLogic.ShowView();
        bout.Game.ClickWhenReady("Copy");
        bout.Game.Click("Clear all");
        bout.Game.Click("Level 4 attack 2");
        bout.Swing(bout.Player);
        Assert.Contains("Fallback to clip : cross", bout.Game.Errors);
        Assert.True(bout.Player.currentAttackClip!.usage[2, 4]);

        bout.Game.Click("Paste");
        Assert.Equal(authored, Tuning.ToJson());
    }
}
