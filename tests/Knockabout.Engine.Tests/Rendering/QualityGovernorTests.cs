/*
 * Checks when drawing quality is lowered and raised in response to frame times, where step 0 is
 * the full drawing and higher steps are cheaper. Time is simulated: the helpers feed frame lengths
 * to the governor and add them up, so 60 s pass without waiting. Every step reported through
 * Stepped is kept in a list, which lets tests check the path as well as the final step.
 */
namespace Knockabout.Engine.Tests;

public sealed class QualityGovernorTests
{
    private const double Display = 1 / 60.0;

    private readonly List<(int Step, double Frame)> _steps = [];

    private QualityGovernor Governor(Func<int, bool>? isUseful = null)
    {
        var governor = new QualityGovernor(4, isUseful);
        governor.Stepped.Add((step, frame) => _steps.Add((step, frame)));
        return governor;
    }

    private static void Run(QualityGovernor governor, double seconds, double frame)
    {
        for (var spent = 0.0; spent < seconds; spent += frame)
            governor.Feed(frame, Display);
    }

    private static double SecondsUntilAStep(QualityGovernor governor, double frame)
    {
        // Returns simulated seconds, not frames. The limit of 300 s ends the loop if the step
        // never changes.
        var (step, spent) = (governor.Step, 0.0);
        while (governor.Step == step && spent < 300)
        {
            governor.Feed(frame, Display);
            spent += frame;
        }

        return spent;
    }

    [Fact]
    public void SlowFramesLowerOneStepAtATimeDownToTheFloor()
    {
        var governor = Governor();

        // Slowness must last before anything happens: nothing after 2.5 s, one step by 3.5 s.
        Run(governor, 2.5, 0.040);
        Assert.Equal(0, governor.Step);
        Run(governor, 1, 0.040);
        Assert.Equal(1, governor.Step);

        Run(governor, 60, 0.040);
        Assert.Equal([1, 2, 3, 4], _steps.Select(step => step.Step));
        Assert.Equal(0.040, _steps[0].Frame, 6);
        Assert.Equal(4, governor.Step);
    }

    [Fact]
    public void RoomRaisesAStepAndAFailedTryWaitsTwiceAsLongBeforeTheNext()
    {
        var governor = Governor();
        Run(governor, 12, 0.030);
        Assert.Equal(3, governor.Step);

        // At step 3 the frames keep up, and at 2 they would not: each try is taken back at once.
        Assert.InRange(SecondsUntilAStep(governor, Display), 12, 13.5);
        Assert.Equal(2, governor.Step);
        Assert.InRange(SecondsUntilAStep(governor, 0.030), 4, 4.5);
        // Each failed try doubles the wait before the next: 12 s, then 24, then 48. Lowering again
        // still takes little over 4 s.
        Assert.InRange(SecondsUntilAStep(governor, Display), 24, 25.5);
        SecondsUntilAStep(governor, 0.030);
        Assert.InRange(SecondsUntilAStep(governor, Display), 48, 49.5);

        Assert.Equal([1, 2, 3, 2, 3, 2, 3, 2], _steps.Select(step => step.Step));
    }

    [Theory]
    [InlineData(0.018, 0)] // a little behind is not behind
    [InlineData(0.5, 0)] // stalls of loading are not counted
    [InlineData(0.021, 4)]
    public void OnlyFramesWellBehindTheDisplayLower(double frame, int step)
    {
        var governor = Governor();
        Run(governor, 30, frame);
        Assert.Equal(step, governor.Step);
    }

    [Fact]
    public void HitchesAmongFramesThatKeepUpLowerNothing()
    {
        var governor = Governor();
        for (var second = 0; second < 30; second++)
        {
            Run(governor, 1, Display);
            governor.Feed(0.15, Display);
        }

        Assert.Empty(_steps);
    }

    [Fact]
    public void UselessStepsAreSkippedBothWays()
    {
        var governor = Governor(step => step != 1);
        Run(governor, 4.5, 0.040);
        Assert.Equal(2, governor.Step);

        Run(governor, 20, Display);
        // With step 1 refused, the way down goes from 0 straight to 2 and the way back from 2
        // straight to 0.
        Assert.Equal([2, 0], _steps.Select(step => step.Step));
    }

    [Fact]
    public void SwitchedOffItHoldsTheFullDrawing()
    {
        var governor = Governor();
        Run(governor, 10, 0.040);
        Assert.NotEqual(0, governor.Step);

        governor.Enabled = false;
        Run(governor, 30, 0.040);

        // Switching off returns to step 0 and reports it like any other step, and slow frames then
        // change nothing.
        Assert.Equal(0, governor.Step);
        Assert.Equal(0, _steps[^1].Step);
    }
}
