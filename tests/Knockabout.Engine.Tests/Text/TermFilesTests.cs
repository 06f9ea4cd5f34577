/*
 * Checks how a folder of JSON files adds terms to a language's table. The file name without its
 * extension is the key, and the object inside maps language names to texts.
 */
namespace Knockabout.Engine.Tests;

public sealed class TermFilesTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ATermFileGivesItsTextInEachLanguageButNeverReplacesALanguagesOwn()
    {
        _folder.Write("arena_windmill.json", """{"English": "Windmill", "Korean": "풍차"}""");
        _folder.Write("arena_bridge.json", """{"English": "Not this one"}""");
        _folder.Write("notes.txt", "not a term");
        // The English table already has the bridge, so its own text must survive. Korean gets only
        // the windmill, and Arabic nothing, since a missing language does not fall back to
        // English.
        Dictionary<string, string> english = new() { ["arena_bridge"] = "Bridge" }, korean = [], arabic = [];

        TermFiles.AddTo(english, _folder.Root, "English");
        TermFiles.AddTo(korean, _folder.Root, "Korean");
        TermFiles.AddTo(arabic, _folder.Root, "Arabic");

        Assert.Equal(new Dictionary<string, string> { ["arena_bridge"] = "Bridge", ["arena_windmill"] = "Windmill" }, english);
        Assert.Equal(new Dictionary<string, string> { ["arena_windmill"] = "풍차" }, korean);
        Assert.Empty(arabic);
    }

    [Fact]
    public void NoFolderAddsNothing()
    {
        Dictionary<string, string> table = [];
        // A missing folder counts as an empty one and must not throw.
        TermFiles.AddTo(table, _folder["missing"], "English");
        Assert.Empty(table);
    }
}
