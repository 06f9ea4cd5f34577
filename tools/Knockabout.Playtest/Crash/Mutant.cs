using System.Text.Json;

namespace Knockabout.Playtest;

/// <summary>Runs damaged-folder cases one after another in this process, and reports each as a line of JSON.</summary>
internal static class Mutant
{
    internal static bool Run(Arguments arguments)
    {
        var first = arguments.Take("--first", 1);
        var count = arguments.Take("--count", 1);
        var sound = new LateGame();
        for (var seed = first; seed < first + count; seed++)
            Console.WriteLine(JsonSerializer.Serialize(MutationCase.Run(sound, seed)));
        return true;
    }
}
