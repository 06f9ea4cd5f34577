/*
 * Checks the file and folder searches, the copying, the package manifest and the terminal against
 * real files and processes. The file tests build small trees in a scratch folder that is deleted
 * after each test. The terminal tests collect what its callbacks report in one list, so they check
 * the order of the reports as well as their text.
 */
namespace Tavrix.Common.Tests;

public sealed class ToolingTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { ".meta" }, false)]
    [InlineData(new[] { ".meta", ".tmp" }, true)]
    public void AFileCountsUnlessItHasOneOfTheEndings(string[] endings, bool empty)
    {
        // The capitals show that endings match without regard to case, and the subfolder that the
        // search goes deep. With only ".meta" ignored, b.tmp still counts.
        _folder.Write("a.META");
        _folder.Write("deep/b.tmp");

        Assert.Equal(empty, Directories.IsEmpty(_folder.Root, endings));
    }

    [Fact]
    public void SearchesClimbOnlyAsFarAsTheyAreAllowed()
    {
        var wanted = _folder.Write("other/Editor/tool.cs");
        // The search starts in a/b. One step up reaches a, which has no match; two steps reach the
        // root, from where other/Editor is found.
        var start = Path.GetDirectoryName(_folder.Write("a/b/start.txt"))!;

        Assert.Equal($"File [*.cs] not found within at path [{start}] with upwards depth of [1]", Files.Find(start, "*.cs", 1)
            .Message);
        Assert.Equal(wanted, Files.Find(start, "*.cs", 2).Result);
        // The result is the folder that holds the match, not the matching folder itself.
        Assert.Equal(_folder["other"], Directories.Find(start, "Edit?r", 2).Result);
        Assert.Throws<ArgumentOutOfRangeException>(() => Files.Find(start, "*", 0));
    }

    [Fact]
    public void CopyRefusesATargetWithContent()
    {
        _folder.Write("from/deep/a.txt", "new");
        Directories.Copy(_folder["from"], _folder["to"]);
        // Changing the source makes a refused copy visible: had it written anything, the target
        // would read "newer".
        _folder.Write("from/deep/a.txt", "newer");

        Assert.Throws<IOException>(() => Directories.Copy(_folder["from"], _folder["to"]));
        Assert.Equal("new", File.ReadAllText(_folder["to/deep/a.txt"]));
    }

    [Fact]
    public void AManifestIsFoundAboveTheSourceButNotInAProjectRoot()
    {
        _folder.Write("package.json", """{ "name": "root" }""");
        _folder.Write("Packages/tools/package.json", """{ "name": "org.example.tools", "version": "1.0.0-preview.3" }""");

        // Tool.cs need not exist; only its path is used for the climb. The preview number becomes
        // the fourth part of the version: 1.0.0-preview.3 gives 1.0.0.3.
        Assert.Equal("org.example.tools 1.0.0.3", new PackageManifest(_folder["Packages/tools/Editor/Tool.cs"]).Identity);
        // The only manifest above this path is the project's own, which does not count, so the
        // defaults are given.
        Assert.Equal("Undefined 0.0.0.1", new PackageManifest(_folder["Packages/Loose.cs"]).Identity);
    }

    [Fact]
    public void TheTerminalReportsEachProcessByItself()
    {
        Listening(throwExceptions: false)
            .Schedule("sh", """-c "echo '  one '; echo; echo oops >&2; exit 3" """)
            .ScheduleIf(() => false, "echo", "never")
            .ScheduleIf(() => true, "echo", "two")
            .Run();

        // Output is trimmed and blank lines are dropped. Exit code 3 gives "False" without
        // stopping the run, and the skipped command reports nothing at all.
        Assert.Equal(["log one\n", "error oops\n", "False", "log two\n", "True"], _heard);
    }

    [Fact]
    public void APanicStopsTheRun()
    {
        var terminal = Listening(throwExceptions: true).Schedule("sh", "-c \"exit 2\"").Schedule("echo", "never");

        Assert.EndsWith("[PANIC]: Exited with code [2]", Assert.Throws<InvalidOperationException>(terminal.Run).Message);
        // The failure is reported to the callback before the exception leaves Run, and the second
        // command never starts.
        Assert.Equal(["False"], _heard);
    }

    private Terminal Listening(bool throwExceptions) => new Terminal(throwExceptions)
        .Track(text => _heard.Add($"log {text}"), text => _heard.Add($"error {text}"), success => _heard.Add($"{success}"));
}
