namespace Knockabout.Playtest;

internal static class MutationRun
{
    public static bool Run(int mutations, int seed, int lanes, TextWriter report) => throw new NotImplementedException();
}
