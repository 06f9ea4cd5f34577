namespace Knockabout.Playtest;

/// <summary>
/// Proves that no kill loses or damages the record, and that damaged files neither stop the game without a reason nor get
/// overwritten before they are kept.
/// </summary>
public static class Crash
{
    public const string Usage = "crash [--kills N] [--mutate N] [--seed N] [--lanes N]";

    private const int MostLanes = 4;

    internal static bool Run(Arguments arguments) => Run(
        arguments.Take("--kills", 0), arguments.Take("--mutate", 0), arguments.Take("--seed", 1),
        Math.Min(MostLanes, arguments.Take("--lanes", MostLanes)), Console.Out);

    /// <param name="lanes">How many games run at once.</param>
    public static bool Run(int kills, int mutations, int seed, int lanes, TextWriter report)
    {
        if (kills == 0 && mutations == 0)
            throw new PlaytestFailure($"Usage: {Usage}");

        var sound = kills == 0 || KillRun.Run(kills, seed, lanes, report);
        return (mutations == 0 || MutationRun.Run(mutations, seed, lanes, report)) && sound;
    }
}
