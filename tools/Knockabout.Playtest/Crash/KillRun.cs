/*
 * Shares the kills out over lanes that run in parallel, each a KillLane with its own folder and
 * seed, then waits for them all before it merges, reports and judges the results. Lanes share no
 * folder, so one game's files cannot disturb another's.
 */
namespace Knockabout.Playtest;

/// <summary>Kills fighting games on a few data folders at once, and counts what each kill left behind.</summary>
internal static class KillRun
{
    private static readonly KillOutcome[] Sound = [KillOutcome.Last, KillOutcome.OneBefore, KillOutcome.Newer];

    public static bool Run(int kills, int seed, int lanes, TextWriter report)
    {
        var root = Directory.CreateTempSubdirectory("knockabout-kills-").FullName;
        // Each lane writes only the slot at its own index, so these arrays need no lock.
        var results = new List<(KillOutcome Outcome, KillMoment Moment, string Detail)>[lanes];
        var saves = new int[lanes];
        Parallel.For(0, lanes, new ParallelOptions { MaxDegreeOfParallelism = lanes }, lane =>
        {
            // The first lanes take the remainder: 10 kills over 4 lanes make 3, 3, 2 and 2.
            var share = kills / lanes + (lane < kills % lanes ? 1 : 0);
            var killer = new KillLane(Directory.CreateDirectory(Path.Combine(root, $"lane-{lane}")).FullName, seed + lane);
            // Kill is a lazy iterator, so the spread is what runs the games; Saves is complete
            // only after it.
            results[lane] = [.. killer.Kill(share)];
            saves[lane] = killer.Saves;
        });

        List<(KillOutcome Outcome, KillMoment Moment, string Detail)> all = [.. results.SelectMany(lane => lane)];
        var failures = all.FindAll(result => !Sound.Contains(result.Outcome));
        foreach (var failure in failures)
            report.WriteLine($"{failure.Outcome}: {failure.Detail}");
        report.WriteLine(Summary(all, saves.Sum()));
        // Any failure keeps every lane's folder, so that the damaged state can be examined.
        if (failures.Count == 0)
            Directory.Delete(root, recursive: true);
        else
            report.WriteLine($"The folders are kept in {root}.");
        return failures.Count == 0 && all.Count == kills;
    }

    private static string Summary(List<(KillOutcome Outcome, KillMoment Moment, string Detail)> all, int saves)
    {
        var inSaves = all.Count(result => result.Moment.InASave);
        var counts = Enum.GetValues<KillOutcome>().Select(outcome => $"{outcome} {all.Count(result => result.Outcome == outcome)}");
        return $"kills: {all.Count} ({inSaves} just after a save, {all.Count - inSaves} at any moment), {saves} saves handed "
            + $"to the disk; found {string.Join(", ", counts)}";
    }
}
