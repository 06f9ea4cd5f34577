/*
 * Plays fights without a person at the keys and times them. Run takes the options and picks one
 * course: input lag alone, first fights alone, or the running game followed by the shipped build's
 * start, where the first half can be skipped. Each measurement makes its own Playthrough and notes
 * its results in the shared figures, which Report prints last to standard output. The costs of
 * each arena go to standard error, so they do not mix with that JSON.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Knockabout.Playtest;

/// <summary>Measures the game against its budgets, and prints the figures as one JSON object.</summary>
internal sealed class Bench(Setup setup, string[] arenas, string shipped)
{
    private const int BrawlFrames = 1500;
    private const float SecondsPerArena = 25;
    private const int FramesPerPicture = 240;
    private const string InputArena = "sky_garden";

    /// <summary>
    /// Ordered, so the JSON lists the figures in the order they were noted.
    /// </summary>
    private readonly OrderedDictionary<string, object> _figures = [];

    public static bool Run(Arguments arguments)
    {
        var startOnly = arguments.TakeFlag("--start");
        var inputOnly = arguments.TakeFlag("--input");
        var firstFights = arguments.Take(StartProbe.FirstFightOption, 0);
        // Only the input measurement does without the shipped build; every other course needs the
        // folder.
        var shipped = arguments.Take(StartProbe.Option) ?? (inputOnly ? "" : throw new PlaytestFailure(
            $"bench needs {StartProbe.Option} FOLDER, the unpacked shipped build; playtest.sh makes it."));
        var chosen = arguments.Take("--arena")?.Split(',');
        // Comes after the bench's own options are taken, since the words still left go to the
        // game.
        var setup = arguments.TakeSetup();
        var bench = new Bench(setup, chosen ?? Fights.ArenaIds(setup), Path.Combine(shipped, "Knockabout"));
        if (inputOnly)
        {
            bench.MeasureInput();
        }
        else if (firstFights > 0)
        {
            bench.MeasureFirstFights(firstFights);
        }
        else
        {
            if (!startOnly)
                bench.MeasureRunning();
            bench.MeasureStart();
        }

        bench.Report();
        return true;
    }

    private void MeasureRunning()
    {
        // The first brawl only lets the runtime finish compiling.
        Brawl(8);
        // The eight-fighter frame is the yardstick for the ratios below: a scale16 of 2 means that
        // sixteen fighters take twice as long per frame.
        var (frameMs, physicsMs, bytes) = Brawl(8);
        Note("frameMs", frameMs);
        Note("overPhysics", frameMs / physicsMs);
        Note("scale16", Brawl(16).FrameMs / frameMs);
        Note("bytesPerFrame", bytes);

        List<ArenaCost> costs = [.. arenas.Select(MeasureArena)];
        // Given relative to the brawl's mean frame, not in milliseconds.
        NoteWorst("worstFrame", costs, cost => cost.WorstFrameMs / frameMs);
        NoteWorst("arenaBuildMs", costs, cost => cost.BuildMs);
        NoteWorst("drawCalls", costs, cost => cost.DrawCalls);
        NoteWorst("triangles", costs, cost => cost.Triangles);
        Note("heapGrowth", HeapGrowth());
        MeasureInput();
    }

    /// <summary>
    /// Uses one fixed arena, whatever arenas were chosen for the other figures.
    /// </summary>
    private void MeasureInput() => Note("inputFrames", InputLag.MedianFrames(setup, InputArena));

    private void MeasureStart()
    {
        var (uncached, seconds, megabytes, hitchRatio) = new StartProbe(setup, shipped).Measure();
        Note("startSeconds", seconds);
        Note("startSecondsUncached", uncached);
        Note("rssMb", megabytes);
        Note("hitchRatio", hitchRatio);
    }

    private void MeasureFirstFights(int fights) =>
        Note("firstHitchRatio", new StartProbe(setup, shipped).MeasureFirstFights(fights));

    private void Report() => Console.WriteLine(JsonSerializer.Serialize(_figures));

    /// <summary>The mean cost of a frame in a walled pit that nobody can fall out of.</summary>
    private (double FrameMs, double PhysicsMs, double Bytes) Brawl(int fighters)
    {
        using var game = new Playthrough(setup);
        var levels = game.ReachLobby().Levels;
        // The radius grows with the square root, so each fighter has the same floor area, about
        // 11.3 square units: the radius is about 5.4 for 8 fighters and 7.6 for 16. The two brawls
        // then differ in number, not in crowding.
        var radius = 1.9f * MathF.Sqrt(fighters);
        var pit = levels.selectedLevelTemplate = new ArenaBuilder("pit", Mood.Day)
            .Ground(Solids.Disc(radius + 1))
            .Obstacles(Solids.Arc(radius + 0.5f, 0, 360, height: 12, thickness: 1))
            .SpawnRing(fighters, radius * 0.6f)
            .Done();
        pit.disablePlayerSuperAttack = pit.disableEnemySuperAttack = true;
        game.Do(() => levels.SetState(EnumLevelState.Running));
        game.Bot = new Bot(game);
        // Lets the fight get going before the counters are read, which keeps the start out of the
        // mean.
        game.Wait(6);

        // All three are running totals, so the figures are differences divided by the number of
        // frames. The byte count covers this thread only.
        var (start, physics, bytes) =
            (Stopwatch.GetTimestamp(), Physics.Current.LibraryTime, GC.GetAllocatedBytesForCurrentThread());
        game.Wait(BrawlFrames * Playthrough.FrameSeconds);
        // Fewer fighters would make the frames cheaper, so a brawl that lost one is thrown out
        // instead of reported.
        if (game.Characters.allCharacters.Count(fighter => fighter.Node.Active && !fighter.IsDead) != fighters)
            throw new PlaytestFailure($"The brawl did not keep its {fighters} fighters, so its figures would be wrong.");

        return (
            Stopwatch.GetElapsedTime(start).TotalMilliseconds / BrawlFrames,
            (Physics.Current.LibraryTime - physics).TotalMilliseconds / BrawlFrames,
            (double)(GC.GetAllocatedBytesForCurrentThread() - bytes) / BrawlFrames);
    }

    /// <summary>
    /// The same seed plays the same fight, so each frame counts at the better of two runs: warm, and undisturbed.
    /// </summary>
    private ArenaCost MeasureArena(string arena)
    {
        var cost = new ArenaCost(arena);
        var first = TimeFight(arena, drawnInto: cost);
        // Pairs the two runs frame by frame: 9 ms and 5 ms count as 5, so a one-off disturbance
        // drops out while a cost that both runs show remains. Zip stops at the shorter run.
        double[] frames = [.. first.Zip(TimeFight(arena, drawnInto: null), Math.Min)];
        // The first entry is the time to build the arena, so it is kept apart from the frames.
        cost.BuildMs = frames[0];
        cost.WorstFrameMs = frames.Skip(1).Max();
        Console.Error.WriteLine(JsonSerializer.Serialize(cost));
        return cost;
    }

    /// <summary>Milliseconds for building the arena with its fighters, then for each frame of the fight.</summary>
    private List<double> TimeFight(string arena, ArenaCost? drawnInto)
    {
        using var game = new Playthrough(setup);
        var levels = game.ReachLobby().Levels;
        levels.selectedLevelTemplate = Arenas.Find(arena);
        // The build entry covers the change of state and three frames after it. It also counts
        // towards the loop's limit below.
        List<double> times = [Time(() =>
        {
            game.Do(() => levels.SetState(EnumLevelState.Running));
            game.Wait(3 * Playthrough.FrameSeconds);
        })];

        game.Bot = new Bot(game);
        while (times.Count < SecondsPerArena / Playthrough.FrameSeconds)
        {
            var milliseconds = Time(game.Step);
            // The step that ends the fight is left out of the times.
            if (levels.state != EnumLevelState.Running)
                break;

            times.Add(milliseconds);
            // Holds at counts 60, 300, 540 and so on. The drawing lies outside the timed step, so
            // it adds nothing to the milliseconds.
            if (drawnInto is not null && times.Count % FramesPerPicture == FramesPerPicture / 4)
            {
                game.Window.Draw();
                drawnInto.DrawCalls = Math.Max(drawnInto.DrawCalls, game.Window.Counts.DrawCalls);
                drawnInto.Triangles = Math.Max(drawnInto.Triangles, game.Window.Counts.Triangles);
            }
        }
        return times;
    }

    /// <summary>
    /// Compares the heap after 10 fights with the heap after 90 more in the same game. A value near
    /// 1 means that later fights leave little behind; 1.5 would mean half as much again.
    /// </summary>
    private double HeapGrowth()
    {
        using var game = new Playthrough(setup);
        var afterTen = HeapAfter(10);
        return (double)HeapAfter(90) / afterTen;

        long HeapAfter(int fights)
        {
            // Goes round at most the first five arenas, so with five the first ten fights visit
            // each twice and the later ones bring no new arena.
            for (var fight = 0; fight < fights; fight++)
                Fights.Play(game, arenas[fight % Math.Min(arenas.Length, 5)]);
            // Both readings are taken from the lobby after a full collection, so they compare like
            // with like.
            game.ReachLobby();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void Note(string key, double value) => _figures[key] = Math.Round(value, 2);

    /// <summary>
    /// Notes the highest figure and, under the same key with "Arena" added, where it arose, such as
    /// drawCalls and drawCallsArena.
    /// </summary>
    private void NoteWorst(string key, List<ArenaCost> costs, Func<ArenaCost, double> figure)
    {
        var worst = costs.MaxBy(figure)!;
        Note(key, figure(worst));
        _figures[$"{key}Arena"] = worst.Arena;
    }

    /// <summary>
    /// Filled in two steps: the drawing counts during the first fight, the times once both fights
    /// are done.
    /// </summary>
    private sealed record ArenaCost(string Arena)
    {
        public double BuildMs { get; set; }

        public double WorstFrameMs { get; set; }

        public int DrawCalls { get; set; }

        public int Triangles { get; set; }
    }
}
