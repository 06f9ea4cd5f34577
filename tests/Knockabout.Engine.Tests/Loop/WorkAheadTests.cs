/*
 * Checks WorkAhead, which runs a function on the thread that calls Run and hands the outcome to
 * whoever calls Take. Two events hold the worker at a known point, so that Take comes before,
 * during or after the work without relying on timing.
 */
namespace Knockabout.Engine.Tests;

public sealed class WorkAheadTests
{
    // What the taker gets, and whether the work ran at all, at each moment it may come to take it.
    [Theory]
    [InlineData("before it begins", null, false)]
    [InlineData("while it runs", null, true)]
    [InlineData("once it is done", "made", true)]
    public async Task OnlyFinishedWorkIsGivenAndWorkTakenEarlyIsNeverUsed(string when, string? given, bool ran)
    {
        using var started = new ManualResetEventSlim();
        // Closed only in the "while it runs" case, where it keeps the worker inside the function
        // until Take has returned.
        using var release = new ManualResetEventSlim(when != "while it runs");
        var runs = 0;
        var ahead = new WorkAhead<string>(() =>
        {
            Interlocked.Increment(ref runs);
            started.Set();
            release.Wait();
            return "made";
        });

        Task? worker = null;
        if (when != "before it begins")
        {
            worker = Task.Run(ahead.Run);
            started.Wait();
            if (when == "once it is done")
                await worker;
        }

        var taken = ahead.Take(out var failure);
        release.Set();
        if (worker is not null)
            await worker;
        // Running again must do nothing: work taken before it began stays at 0 runs, and work that
        // ran stays at 1.
        ahead.Run();

        Assert.Equal((given, (Exception?)null, ran ? 1 : 0), (taken, failure, runs));
        // A finished result is given once, so even "made" is gone by now.
        Assert.Null(ahead.Take(out _));
    }

    [Fact]
    public void AFailureIsKeptForTheTakerAndNotThrownOnTheOtherThread()
    {
        var ahead = new WorkAhead<string>(() => throw new InvalidDataException("broken"));
        ahead.Run();

        Assert.Null(ahead.Take(out var failure));
        Assert.Equal("broken", Assert.IsType<InvalidDataException>(failure).Message);
    }
}
