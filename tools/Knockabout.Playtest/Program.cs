/*
 * Entry point of the playtest tool: Main takes the verb and the log flag from the command line,
 * and Run hands the remaining arguments to the class for that verb. A verb reports success as a
 * bool, which becomes exit code 0 or 1.
 */
namespace Knockabout.Playtest;

/// <summary>Plays the real game from the command line.</summary>
internal static class Program
{
    private const string Usage = "Usage: playtest.sh run FILE | fights [--arena ID,ID] [--count N] [--player bot|idle] | "
        + "monkey --minutes N | tour DIR [--only STOP,STOP] [--draw PICTURE,PICTURE|none] | "
        + "strip DIR [--arena ID] [--moment punch|knockout|standup|car|shot|death|fall] | bench [--start|--input|--first-fight N] | icon DIR | "
        + "sounds DIR [--arena ID] [--seconds N] | " + Crash.Usage + ", "
        + "with [--data DIR] [--set A.f=v] [--seed N] [--now TIME] [--size WxH] [--scale S] [--locale ko-KR] [--window [--every-frame]] [--log]";

    private static int Main(string[] words)
    {
        try
        {
            var arguments = new Arguments(words);
            var verb = arguments.TakeWord(Usage);
            var shown = arguments.TakeFlag("--log") ? LogLevel.Info : LogLevel.Error;
            // Log lines go to the error stream, which keeps them apart from results printed to
            // standard output. Without --log only errors and anything ranked above them get
            // through.
            Log.Written.Add((level, line) =>
            {
                if (level >= shown)
                    Console.Error.WriteLine($"[{level}] {Log.WithoutTags(line)}");
            });
            return Run(verb, arguments) ? 0 : 1;
        }
        catch (Exception problem) when (problem is StartupException or PlaytestFailure or IOException)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    private static bool Run(string verb, Arguments arguments) => verb switch
    {
        "run" => Script.Run(arguments),
        "fights" => Fights.Run(arguments),
        "monkey" => Monkey.Run(arguments),
        "tour" => Tour.Run(arguments),
        "strip" => Strip.Run(arguments),
        "bench" => Bench.Run(arguments),
        "icon" => IconVerb.Run(arguments),
        "sounds" => SoundCheck.Run(arguments),
        "crash" => Crash.Run(arguments),
        "saver" => Saver.Run(arguments),
        "mutant" => Mutant.Run(arguments),
        _ => throw new PlaytestFailure(Usage),
    };
}
