using System.Diagnostics;
using System.Text.Json;

namespace Knockabout.Playtest;

/// <summary>One data folder that a game is started on, killed and started on again, and what each kill left there.</summary>
internal sealed class KillLane(string folder, int seed)
{
    private static readonly DateTime FirstStart = new(2026, 3, 2, 10, 0, 0, DateTimeKind.Utc);

    private readonly Random _random = new(seed);
    private RecordMark? _onDisk;

    public int Saves { get; private set; }

    public IEnumerable<(KillOutcome Outcome, KillMoment Moment, string Detail)> Kill(int times)
    {
        for (var run = 0; run < times; run++)
        {
            var moment = KillMoment.Pick(_random);
            var (announced, endedItself, errors) = RunUntil(moment, FirstStart.AddHours(run), seed * 10_000 + run);
            Saves += announced.Count;
            var (outcome, detail) = endedItself ? (KillOutcome.EndedItself, errors)
                : errors.Split('\n').FirstOrDefault(IsAboutDamage) is { } complaint ? (KillOutcome.Unreadable, complaint)
                : Judge(announced);
            yield return (outcome, moment, $"run {run} on seed {seed}, killed {moment}: {detail}");
            if (outcome is KillOutcome.Unreadable or KillOutcome.EndedItself)
                yield break;
        }
    }

    private (List<RecordMark> Announced, bool EndedItself, string Errors) RunUntil(KillMoment moment, DateTime now, int gameSeed)
    {
        List<RecordMark> announced = [];
        using var game = new ToolProcess(
            ["saver", "--data", folder, "--seed", $"{gameSeed}", "--now", now.ToString("o")]);
        var killed = false;
        var reading = Task.Run(() =>
        {
            while (game.Output.ReadLine() is { } line)
            {
                if (!line.StartsWith('{'))
                    continue;

                announced.Add(JsonSerializer.Deserialize<RecordMark>(line)!);
                if (announced.Count == moment.AfterSave)
                {
                    Linger(moment.After);
                    killed = true;
                    game.Kill();
                }
            }
        });

        if (!game.WaitForExit(moment.InASave ? KillMoment.Patience : moment.After))
        {
            killed = true;
            game.Kill();
        }
        reading.Wait();
        game.WaitForExit(Timeout.InfiniteTimeSpan);
        return (announced, !killed, killed ? game.Errors : $"exit code {game.ExitCode}: {game.Errors.Trim()}");
    }

    // What the game says when it meets a damaged file or text: the restarted game must never have cause to.
    private static bool IsAboutDamage(string line) => line.Contains("damaged") || line.Contains("cannot be read");

    /// <summary>
    /// Only the last record handed over may be missing, because its write may not have finished; and a run that is killed
    /// while handing one over may have got it onto the disk before it could say so.
    /// </summary>
    private (KillOutcome, string) Judge(List<RecordMark> announced)
    {
        RecordMark? found;
        try
        {
            found = RecordOnDisk.Read(folder);
        }
        catch (PlaytestFailure problem)
        {
            return (KillOutcome.Unreadable, problem.Message);
        }

        var before = _onDisk;
        _onDisk = found;
        List<RecordMark?> history = [before, .. announced];
        var told = $"found {Show(found)}; last handed over {Show(history[^1])}";
        if (announced is [var first, ..] && before is not null && !(first.Keeps(before) && first.Version > before.Version))
            return (KillOutcome.NotResumed, $"it started from {before} but first saved {first}");
        if (found == history[^1])
            return (KillOutcome.Last, told);
        if (history.Count > 1 && found == history[^2])
            return (KillOutcome.OneBefore, told);
        if (found is not null && (history[^1] is not { } last || found.Version > last.Version && found.Keeps(last)))
            return (KillOutcome.Newer, told);
        return (KillOutcome.WentBack, told);
    }

    // Sleeping would round a fraction of a millisecond up to the next tick of the system's timer.
    private static void Linger(TimeSpan span)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < span)
            Thread.SpinWait(20);
    }

    private static string Show(RecordMark? mark) => mark?.ToString() ?? "no record";
}
