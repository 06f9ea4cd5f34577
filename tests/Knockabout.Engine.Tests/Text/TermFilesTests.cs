namespace Knockabout.Engine.Tests;

public sealed class TermFilesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("terms").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ATermFileGivesItsTextInEachLanguageButNeverReplacesALanguagesOwn()
    {
        File.WriteAllText(Path.Combine(_folder, "arena_windmill.json"), """{"English": "Windmill", "Korean": "풍차"}""");
        File.WriteAllText(Path.Combine(_folder, "arena_bridge.json"), """{"English": "Not this one"}""");
        File.WriteAllText(Path.Combine(_folder, "notes.txt"), "not a term");
        Dictionary<string, string> english = new() { ["arena_bridge"] = "Bridge" }, korean = [], arabic = [];

        TermFiles.AddTo(english, _folder, "English");
        TermFiles.AddTo(korean, _folder, "Korean");
        TermFiles.AddTo(arabic, _folder, "Arabic");

        Assert.Equal(new Dictionary<string, string> { ["arena_bridge"] = "Bridge", ["arena_windmill"] = "Windmill" }, english);
        Assert.Equal(new Dictionary<string, string> { ["arena_windmill"] = "풍차" }, korean);
        Assert.Empty(arabic);
    }

    [Fact]
    public void NoFolderAddsNothing()
    {
        Dictionary<string, string> table = [];
        TermFiles.AddTo(table, Path.Combine(_folder, "missing"), "English");
        Assert.Empty(table);
    }
}
