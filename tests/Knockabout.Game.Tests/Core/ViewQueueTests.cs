/*
 * Checks the queue behind RequestShow and RequestHide. Show and Hide act at once, while requests
 * wait for a pass in the next frame, which takes shows by priority, and are announced one frame
 * later. The numbers of frames in the tests follow from this. Announced records the results, and
 * Refused or added conditions decide which shows are let through.
 */
namespace Knockabout.Game.Tests;

public sealed class ViewQueueTests : ViewStage
{
    [Fact]
    public void RequestsAreCarriedOutNextFrameShowsFirstByPriorityAndAnnouncedTheFrameAfter()
    {
        Views.Show(Middle);
        // Drops the entry made by showing Middle directly, so that only the results of the
        // requests remain.
        Announced.Clear();
        Views.RequestHide(Middle);
        Views.RequestShow(Low);
        Views.RequestShow(High);
        Assert.True(Views.HasPendingShowRequest(Low) && !Views.IsActiveView(Low));

        Frames();
        Assert.Equal([High, Low], Views.ActiveViews.Keys);
        Assert.Empty(Announced);

        Frames();
        Assert.Equal([(High, true), (Low, true), (Middle, false)], Announced);
        Assert.True(Views.IsActiveViewHigherPriorityThan(Middle) && !Views.IsActiveViewHigherPriorityThan(High));
    }

    /// <summary>
    /// Low ends on a hide while it is already hidden, and High is asked for again while it is
    /// already shown; neither adds an announcement.
    /// </summary>
    [Fact]
    public void OnlyAViewsLatestRequestCounts()
    {
        Views.RequestShow(Low);
        Views.RequestHide(Low);
        Views.RequestHide(High);
        Views.RequestShow(High);
        Frames(3);
        Views.RequestShow(High);
        Frames(3);

        Assert.Equal([(High, true)], Announced);
    }

    [Fact]
    public void ARefusedShowIsTriedFourTimesAndThenWhenAnotherViewHides()
    {
        var tries = 0;
        // This condition holds whenever it is asked; it is there to count the tries.
        Views.OnGetConditionOpenView.Add((_, conditions) => conditions.Add(() => ++tries > 0));
        Views.Show(High);
        Refused.Add(Low);
        Views.RequestShow(Low);
        Frames(10);
        // Lifting the refusal is not enough once the four tries are used up. The request sleeps
        // until another view hides.
        Refused.Clear();
        Frames(10);
        Assert.Equal((4, false), (tries, Views.IsActiveView(Low)));

        Views.RequestHide(High);
        Frames(3);
        Assert.True(Views.IsActiveView(Low));
    }

    [Fact]
    public void ARequestMadeDuringAPassIsNotLost()
    {
        Views.Show(High);
        // The new request arrives while the pass is working through the queue, and must be kept
        // for the next one.
        Views.OnPrepareToHideView.Add(_ => Views.RequestShow(Low));
        Views.RequestHide(High);
        Frames(2);

        Assert.Equal([Low], Views.ActiveViews.Keys);
    }

    [Fact]
    public void AShowThatWasPutOffSurvivesThePassThatFollowsAtOnce()
    {
        Refused.Add(Low);
        Views.RequestShow(Low);
        Views.RequestShow(High);
        Frames();
        Refused.Clear();
        // This request causes a pass right after Low was put off. Low must still be waiting
        // afterwards, and opens last.
        Views.RequestShow(Middle);
        Frames(4);

        Assert.Equal([(High, true), (Middle, true), (Low, true)], Announced);
    }

    [Fact]
    public void AConditionThatThrowsCostsOnlyItsOwnRequest()
    {
        ExpectedExceptions = 1;
        // High comes first by priority and throws, so Low opens only if the pass goes on after the
        // exception.
        Views.OnGetConditionOpenView.Add(
            (view, conditions) => conditions.Add(() => view == Low ? true : throw new InvalidOperationException()));
        Views.RequestShow(High);
        Views.RequestShow(Low);
        Frames(3);

        Assert.Equal([(Low, true)], Announced);
    }

    [Fact]
    public void AConditionMayAskAboutAnotherView()
    {
        // Asking about Low happens in the middle of checking High. The second condition refuses
        // only High, so the answer is wrong if the inner question disturbs the outer list of
        // conditions.
        Views.OnGetConditionOpenView.Add((view, conditions) => conditions.Add(() => view != High || Views.CanShow(Low)));
        Views.OnGetConditionOpenView.Add((view, conditions) => conditions.Add(() => view != High));

        Assert.False(Views.CanShow(High));
    }

    [Fact]
    public void WithOneShowAPassTheOtherRequestsWaitTheirTurn()
    {
        Views._settings.ShowMultipleViewsSimultaneously = false;
        Views.Show(Middle);
        Views.RequestHide(Middle);
        Views.RequestShow(Low);
        Views.RequestShow(High);
        Frames();
        // The only show of this pass goes to High, and the hide of Middle has to wait as well.
        Assert.Equal([Middle, High], Views.ActiveViews.Keys);

        Frames(6);
        Assert.Equal([High, Low], Views.ActiveViews.Keys);
    }

    [Fact]
    public void TheViewsOfAGroupStandForEachOther()
    {
        Views._viewGroups.Add(new() { views = [Low, High] });
        Views.Show(Low);
        // Low already stands for the group, so High is not opened; the later request to hide High
        // then hides Low.
        Views.RequestShow(High);
        Frames(3);
        Views.RequestHide(High);
        Frames(3);

        Assert.Equal([(Low, true), (Low, false)], Announced);
    }
}
