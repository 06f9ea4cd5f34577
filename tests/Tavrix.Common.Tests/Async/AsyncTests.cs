/*
 * Exercises the waiting helpers, the barrier, asset loads, linked tokens and the timers of the
 * common library. The tests share nothing but a token that is canceled from the start. Those that
 * need the engine make a World of their own and step it by hand with Frame, while the timers read
 * a HandClock that moves only when told to, so no test has to sit out a long delay.
 */
using Knockabout.Engine;
using Tavrix.Common.Async;
using Tavrix.Common.Async.Barriers;
using Tavrix.Common.Availability;

namespace Tavrix.Common.Tests;

public sealed class AsyncTests
{
    private static readonly CancellationToken Cancelled = new(canceled: true);

    /// <summary>
    /// The limit is zero, so each row shows which reason wins. A condition that no longer holds
    /// beats a canceled token (row one), and cancellation beats the elapsed limit (row three).
    /// </summary>
    [Theory]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, false, true)]
    public async Task AWaitTellsWhyItEnded(bool holds, bool cancel, bool timedOut, bool cancelled) =>
        Assert.Equal((timedOut, cancelled),
            await Tasks.WaitWhileOrTimeout(() => holds, TimeSpan.Zero, cancel ? Cancelled : default));

    [Fact]
    public async Task ATimeOutNamesItsLimit() => Assert.Equal(
        "[WaitWhile]: Timeout threshold [00:00:00.0200000] reached",
        (await Assert.ThrowsAsync<TimeoutException>(() => Tasks.WaitWhile(() => true, TimeSpan.FromMilliseconds(20)))).Message);

    [Fact]
    public async Task TheSecondaryAnswersOnlyWhenThePrimaryIsLate()
    {
        var secondary = Task.FromResult(2);

        Assert.Equal(1, await Tasks.PrimaryOrSecondary(Task.FromResult(1), secondary, TimeSpan.Zero, default));
        // This primary is never completed, so even a limit of zero has to end in the secondary's
        // 2.
        Assert.Equal(2, await Tasks.PrimaryOrSecondary(new TaskCompletionSource<int>().Task, secondary, TimeSpan.Zero, default));
    }

    [Fact]
    public async Task ABarrierHoldsUntilOneUnlock()
    {
        // Two locks and a single unlock: locks do not add up.
        var barrier = new AsyncBarrier();
        barrier.Lock();
        barrier.Lock();
        // Pass runs on this thread as far as its await, so an unfinished task here means that the
        // barrier held it.
        var passing = Pass();
        Assert.False(passing.IsCompleted);

        barrier.Unlock();
        // The limit only turns a barrier that never opens into a failure instead of a hang.
        await passing.WaitAsync(TimeSpan.FromSeconds(30));

        async Task Pass() => await barrier;
    }

    [Fact]
    public void AnAssetOfTheWrongTypeIsLoggedAndGivesNothing()
    {
        using var world = new World();
        var load = new AssetLoad(() => new PostProcessProfile());
        // GetResult blocks the thread that steps this world, so the load gets its frame first.
        world.Frame(0.02f);

        Assert.NotNull(load.ToTask<PostProcessProfile>().GetAwaiter().GetResult());
        Assert.Null(load.ToTask<Picture>().GetAwaiter().GetResult());
        Assert.Equal(1, world.ExceptionCount);
    }

    [Fact]
    public void ALinkedTokenEndsWithItsComponent()
    {
        using var world = new World();
        var camera = world.Scenes.Root.AddChild("owner").Add<Camera>();
        var token = camera.LinkTo(CancellationToken.None);

        camera.Node.Destroy();
        world.Frame(0.02f);

        Assert.True(token.IsCancellationRequested);
    }

    [Fact]
    public void TimersElapseAtTheirThresholdAndCanBeReset()
    {
        var clock = new HandClock();
        var timer = new Timer(TimeSpan.FromSeconds(2), clock);
        var temporary = new Temporary(TimeSpan.FromSeconds(2), clock);
        Assert.True(timer.IsWorking && temporary.IsAvailable);

        // Exactly the threshold, not past it: reaching the limit already counts as elapsed.
        clock.Now += TimeSpan.FromSeconds(2);
        Assert.True(timer.IsElapsed && temporary is { IsUndefined: true, IsAvailable: false });

        timer.Reset();
        Assert.True(timer.IsWorking);
    }

    private sealed class HandClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
