namespace Knockabout.Game.Tests;

/// <summary>A short run of `playtest.sh crash`, whose long runs are too slow for every build.</summary>
public sealed class CrashHarnessTests
{
    [Fact]
    public void KilledAndDamagedGamesKeepTheirRecords()
    {
        var report = new StringWriter();
        var sound = Crash.Run(kills: 6, mutations: 8, seed: 1, lanes: 2, report);
        Assert.True(sound, report.ToString());
        Assert.Matches(@"kills: 6 .*found Last \d+, OneBefore \d+, Newer \d+, WentBack 0, Unreadable 0", report.ToString());
        Assert.Matches(@"mutations: 8; Played \d+, Refused \d+, RefusedWrongly 0", report.ToString());
    }
}
