/*
 * Plays whole fights in a running game and turns each into a FightReport, both for the command
 * line and for callers that already hold a game. Run reads the options and goes arena by arena,
 * Series keeps one game for an arena's fights and prints each report as it comes, and Play starts,
 * watches and measures a single fight. Play removes its bot but leaves the game open, so that
 * fights can follow one another on the same Playthrough.
 */
using System.Text.Json;

namespace Knockabout.Playtest;

/// <summary>Plays fights one after another, and reports each as a line of JSON.</summary>
public static class Fights
{
    internal static bool Run(Arguments arguments)
    {
        var chosen = arguments.Take("--arena")?.Split(',');
        var count = arguments.Take("--count", 1);
        var idle = arguments.Take("--player") switch
        {
            null or "bot" => false,
            "idle" => true,
            _ => throw new PlaytestFailure("--player is bot or idle."),
        };
        var setup = arguments.TakeSetup();

        var sound = true;
        foreach (var arena in chosen ?? ArenaIds(setup))
        {
            // Series is lazy: spreading it into a list is what plays the fights, all before the
            // summary is made.
            List<FightReport> reports = [.. Series(setup, arena, count, idle)];
            Console.Error.WriteLine(Summary(arena, reports));
            // A lost fight still passes; a time-out or an exception fails the run, but the
            // remaining arenas are played all the same.
            sound &= reports.TrueForAll(report => report is { Exceptions: 0, Result: not "timeout" });
        }
        return sound;
    }

    internal static string[] ArenaIds(Setup setup)
    {
        using var game = new Playthrough(setup);
        return [.. Arenas.All.Select(arena => arena.id)];
    }

    /// <summary>Starts a fight from wherever the game is, and plays it to its end.</summary>
    public static FightReport Play(Playthrough game, string arena, bool idle = false, int seed = 0)
    {
        // The game's exceptions add up over its fights, so the count from before is taken off in
        // the report: 2 before and 3 after give 1.
        var exceptions = game.Exceptions.Count;
        game.StartFight(arena).Bot = idle ? null : new Bot(game);
        var characters = game.Characters;
        SortedDictionary<string, int> knockouts = [], deaths = [];
        var (start, gap) = (Clock.UnscaledTime, 0f);

        var counting = characters.OnCharacterStateSet.Add(Count);
        // Measured on each frame, since a joint that gapes in mid-fight may have closed again by
        // the end.
        var ended = game.FinishFight(eachFrame: () => gap = MathF.Max(gap, WidestJoint(characters)));
        counting.Dispose();
        game.Bot = null;

        return new(arena, seed, !ended ? "timeout" : game.Levels.lastLevelWon
            ? "win" : "lose", MathF.Round(Clock.UnscaledTime - start, 1),
            characters.player!.hitsCount, knockouts, deaths, game.Exceptions.Count - exceptions, MathF.Round(gap, 3));

        void Count(CharacterRefs fighter)
        {
            // The pattern takes in both states before && applies, so dummies are left out of both
            // tallies. A fighter knocked out twice counts twice, and one that then dies is in both
            // tables.
            if (fighter.state is EnumCharacterState.KnockedOut or EnumCharacterState.Dead && !fighter.dummy)
            {
                var tally = fighter.state == EnumCharacterState.Dead ? deaths : knockouts;
                tally[$"{fighter.damageSource}"] = tally.GetValueOrDefault($"{fighter.damageSource}") + 1;
            }
        }
    }

    private static IEnumerable<FightReport> Series(Setup setup, string arena, int count, bool idle)
    {
        using var game = new Playthrough(setup);
        for (var fight = 0; fight < count; fight++)
        {
            var report = Play(game, arena, idle, setup.Launch.Seed ?? 0);
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            yield return report;
            if (report.Result != "timeout")
                continue;

            foreach (var fighter in game.Characters.allCharacters.Where(fighter => !fighter.IsDead))
                Console.Error.WriteLine($"  left standing: {fighter.id}, {fighter.state}, at {fighter.model.Position:0.00}");
            // A timed-out fight has not ended, so the next one gets a new launch, after the lines
            // above have read who was left.
            game.Launch();
        }
    }

    private static float WidestJoint(CharactersFeature characters)
    {
        float widest = 0;
        foreach (var fighter in characters.allCharacters)
        {
            if (fighter.Exists() && fighter.Node.ActiveInWorld)
                widest = MathF.Max(widest, fighter.ragdollAndAnimatorMixer.LargestJointGap);
        }
        return widest;
    }

    /// <summary>
    /// For an even number of fights the median is the upper of the middle two: of 4, index 2 is the
    /// third shortest.
    /// </summary>
    private static string Summary(string arena, List<FightReport> reports) =>
        $"{arena}: won {reports.Count(report => report.Result == "win")} of {reports.Count}, "
        + $"{reports.Count(report => report.Result == "timeout")} timed out, "
        + $"median {reports.Select(report => report.Seconds).Order().ElementAt(reports.Count / 2)} s, "
        + $"widest joint {reports.Max(report => report.MaxJointGap)} m, {reports.Sum(report => report.Exceptions)} exceptions";
}
