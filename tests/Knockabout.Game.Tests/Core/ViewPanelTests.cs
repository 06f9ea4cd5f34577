/*
 * Checks the timing of a single view as it is shown and hidden: delays, a show that interrupts a
 * hide, reuse against destruction, and the limit on waiting for a panel. Each test calls Show or
 * Hide directly, lets frames or seconds pass, and looks at the panel and its node.
 */
namespace Knockabout.Game.Tests;

public sealed class ViewPanelTests : ViewStage
{
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 3, true)]
    [InlineData(0, 3, false)]
    [InlineData(0, 10, true)]
    [InlineData(0.5f, 3, true)]
    public void AViewShownAgainDuringItsHideStaysOn(float hideDelay, int framesIntoHide, bool cached)
    {
        Views.Show(Low, instantly: true);
        Views.GetViewComponent(Low)!.Cache = cached;
        var panel = PanelOf(Low);
        // Zero frames stands for an instant hide; otherwise the hide is interrupted after that
        // many frames.
        Views.Hide(Low, instantly: framesIntoHide == 0, hideDelay);
        Frames(framesIntoHide);

        Views.Show(Low);
        // Six seconds outlast the five that a hide can be held back, so a leftover hide would have
        // struck by now.
        Seconds(6);

        Assert.Same(panel, PanelOf(Low));
        Assert.True(panel.IsVisible && panel.Node.ActiveInWorld);
    }

    [Fact]
    public void AViewHiddenDuringItsShowDelayNeverAppears()
    {
        Views.Show(Low, delay: 0.5f);
        var panel = PanelOf(Low);
        Seconds(0.2f);
        // The view counts as active from the request on, before its panel can be seen.
        Assert.True(Views.IsActiveView(Low) && !panel.IsVisible);

        Views.Hide(Low);
        Seconds(1);

        Assert.False(panel.IsVisible || panel.Node.ActiveInWorld);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHiddenDynamicViewIsSwitchedOffForReuseOrDestroyed(bool cached)
    {
        Views.Show(Low, instantly: true);
        var first = Views.GetViewComponent(Low)!;
        first.Cache = cached;
        var hides = 0;
        first.Hidden.Add(_ => hides++);
        Views.Hide(Low);
        Frames(2);
        // The node must stay on while the panel is still hiding.
        Assert.True(first.Node.ActiveInWorld);
        Seconds(0.5f);
        Assert.Equal((1, false, cached), (hides, first.Node.ActiveInWorld, first.Exists()));

        Views.Show(Low);
        Assert.Equal(cached, first == Views.GetViewComponent(Low));
    }

    [Fact]
    public void APanelThatNeverFinishesHoldsTheHideBackForFiveSeconds()
    {
        Views.Show(Low, instantly: true);
        var view = Views.GetViewComponent(Low)!;
        PanelOf(Low).HideDuration = 1000;
        Views.Hide(Low);
        Seconds(4.9f);
        Assert.True(view.Node.Active);
        // This brings the wait to 5.1 seconds, just past the limit.
        Seconds(0.2f);
        Assert.False(view.Node.Active);
    }

    [Fact]
    public void ATopMostViewIsSortedAboveEveryViewThatShows()
    {
        Views.Show(Low);
        Views.Show(Middle);
        Views.Show(High);
        Frames();

        Assert.Equal(301, PanelOf(High).Widget.SortOrder);
    }
}
