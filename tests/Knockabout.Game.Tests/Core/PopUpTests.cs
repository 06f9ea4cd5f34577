/*
 * Checks when a pop-up falls due and how the shower opens the due ones in the lobby. The
 * constructor runs after ViewStage has built its three views, and enables each of them in the
 * condition table. Tests then adjust counts, refusals or shower settings before they enter the
 * lobby.
 */
namespace Knockabout.Game.Tests;

public sealed class PopUpTests : ViewStage
{
    private static PopUpShowerFeature Shower => Get<PopUpShowerFeature>();

    public PopUpTests() =>
        Tables.conditionPopUp =
            Tables.priority.ToDictionary(entry => entry.Key, _ => new PopUpConditionShow { enableView = true });

    /// <summary>
    /// A count is due from the first one on, whenever its distance from the first is a multiple of
    /// the interval. The interval's sign does not matter, and an interval of zero switches the
    /// pop-up off, even at its first count.
    /// </summary>
    [Theory]
    [InlineData(3, 2, new[] { 3, 5, 7 })]
    [InlineData(3, -2, new[] { 3, 5, 7 })]
    [InlineData(0, 4, new[] { 0, 4 })]
    [InlineData(3, 0, new int[0])]
    public void APopUpIsDueAtItsFirstCountAndEveryIntervalAfter(int first, int interval, int[] due)
    {
        Tables.conditionPopUp[Low].countGameForFirstShowAndroid = first;
        Tables.conditionPopUp[Low].countGameBetweenShowAndroid = interval;

        Assert.Equal(due, Enumerable.Range(0, 8).Where(battles =>
        {
            Levels.battlesCount = battles;
            return Get<PopUpCheckerFeature>().IsConditionCompleted(Low);
        }));
    }

    [Fact]
    public void PopUpsOpenOneAfterAnotherAndOnlyTheFirstTwoKeepTheirDelay()
    {
        Shower._delaysShowView = [new(Low, 1), new(Middle, 1), new(High, 1)];
        List<string> closed = [];
        Shower.OnPopupClosed.Add(info => closed.Add($"{info.showReason} {info.showResult}"));
        EnterLevel(EnumLevelState.Lobby);
        // This result belongs to the pop-up now open; the later ones report "close" again.
        Shower.SetPopupShowResult("rated");

        foreach (var (view, delayed) in new[] { (High, true), (Middle, true), (Low, false) })
        {
            Assert.Equal([view], Views.ActiveViews.Keys);
            Assert.Equal(delayed, !PanelOf(view).IsVisible);
            Views.RequestHide(view);
            Frames(2);
        }

        Assert.Equal(["default rated", "default close", "default close"], closed);
    }

    [Fact]
    public void APopUpFoundDueAfterAFightWaitsForTheLobbyAndIsNotAskedAgain()
    {
        Refused.UnionWith([Middle, High]);
        Levels.SetState(EnumLevelState.LevelComplete);
        Assert.Empty(Views.ActiveViews);

        // Low was found due after the fight. Now only High would pass, so seeing Low proves that
        // the earlier choice was kept.
        Refused.Add(Low);
        Refused.Remove(High);
        EnterLevel(EnumLevelState.Lobby);
        Assert.Equal([Low], Views.ActiveViews.Keys);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APopUpThatCannotBeShownDoesNotHoldUpTheRest(bool oneByOne)
    {
        Shower._showOneByOne = oneByOne;
        Views._settings.DynamicViews.Remove(High);
        EnterLevel(EnumLevelState.Lobby);

        Assert.Equal([Middle], Views.ActiveViews.Keys);
    }
}
