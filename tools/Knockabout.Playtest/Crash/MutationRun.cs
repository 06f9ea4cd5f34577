/*
 * Splits a range of seeds into one unbroken block per lane and hands each block to a child process
 * of this tool, so that a crash there ends that block and not the whole run. The lanes work in
 * parallel and put their parsed results into one shared bag. Once all have ended, the results are
 * sorted by seed, reported and judged.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Knockabout.Playtest;

/// <summary>Shares damaged-folder cases among a few worker processes, and counts how the game took them.</summary>
internal static class MutationRun
{
    public static bool Run(int mutations, int seed, int lanes, TextWriter report)
    {
        var results = new ConcurrentBag<MutationResult>();
        Parallel.For(0, lanes, new ParallelOptions { MaxDegreeOfParallelism = lanes }, lane =>
        {
            // The remainder goes to the first lanes, one case each. With 10 mutations, 3 lanes and
            // seed 100, the shares are 4, 3 and 3, and the blocks start at 100, 104 and 107.
            var share = mutations / lanes + (lane < mutations % lanes ? 1 : 0);
            var first = seed + lane * (mutations / lanes) + Math.Min(lane, mutations % lanes);
            if (share > 0)
                Work(first, share, results, report);
        });

        List<MutationResult> all = [.. results.OrderBy(result => result.Seed)];
        foreach (var failure in all.Where(result => !result.IsSound))
            report.WriteLine($"{failure.Outcome} on {failure.Target}, seed {failure.Seed}: {failure.Detail}");
        report.WriteLine(Summary(all));
        // A worker that dies early leaves cases without a result, so sound results alone are not
        // enough: the count must match too.
        return all.Count == mutations && all.TrueForAll(result => result.IsSound);
    }

    private static void Work(int first, int count, ConcurrentBag<MutationResult> results, TextWriter report)
    {
        using var worker = new ToolProcess(["mutant", "--first", $"{first}", "--count", $"{count}"]);
        while (worker.Output.ReadLine() is { } line)
        {
            if (line.StartsWith('{'))
                results.Add(JsonSerializer.Deserialize<MutationResult>(line)!);
        }
        worker.WaitForExit(Timeout.InfiniteTimeSpan);
        if (worker.ExitCode != 0)
            report.WriteLine($"The worker for seeds {first} on exited with {worker.ExitCode}: "
                + string.Join('\n', worker.Errors.Trim().Split('\n').TakeLast(20)));
    }

    private static string Summary(List<MutationResult> all)
    {
        // Outcomes that did not occur are listed with 0, while a target without a case is left
        // out.
        var outcomes = Enum.GetValues<MutationOutcome>().Select(outcome => $"{outcome} {all.Count(result => result.Outcome == outcome)}");
        var targets = all.GroupBy(result => result.Target).OrderBy(group => group.Key)
            .Select(group => $"{group.Key} {group.Count()}");
        return $"mutations: {all.Count}; {string.Join(", ", outcomes)}; by target: {string.Join(", ", targets)}";
    }
}
