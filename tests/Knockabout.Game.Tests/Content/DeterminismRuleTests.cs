using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Knockabout.Game.Tests;

/// <summary>One seed must give one run, so the rules may not read the machine's clock or make a generator of their own.</summary>
public sealed partial class DeterminismRuleTests
{
    [Fact]
    public void TheRulesUseOnlyTheWorldsClockAndRandomSource() => Assert.Empty(
        from project in new[] { "Knockabout.Game", "Knockabout.Content" }
        from file in Directory.EnumerateFiles(Path.Combine(SourceFolder(), project), "*.cs", SearchOption.AllDirectories)
        from use in Banned().Matches(File.ReadAllText(file))
        select $"{Path.GetFileName(file)}: {use.Value}");

    private static string SourceFolder([CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "../../../src");

    [GeneratedRegex(@"DateTime(Offset)?\.(Now|UtcNow|Today)|new (System\.)?Random\(|Random\.Shared|Task\.Delay|Thread\.Sleep")]
    private static partial Regex Banned();
}
