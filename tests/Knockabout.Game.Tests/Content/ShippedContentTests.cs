/*
 * Checks that the list of shipped files matches the content folder, and that a missing or damaged
 * file is named in the error.
 */
namespace Knockabout.Game.Tests;

public sealed class ShippedContentTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheBuildListsEveryShippedFileAndTheyAreAllThere()
    {
        Assert.Contains("settings/CharactersSettings.json", ShippedContent.Files);
        Assert.Contains("fonts/LilitaOne.ttf", ShippedContent.Files);
        // Equal counts, together with the check that each listed file exists, leave no room for an
        // unlisted one.
        Assert.Equal(Directory.GetFiles(ContentFiles.PathOf(), "*", SearchOption.AllDirectories).Length, ShippedContent.Files.Count);
        ShippedContent.Check();
    }

    /// <summary>
    /// Null contents mean that the file is never written, and a null complaint means that the check
    /// must pass. Comments and trailing commas are accepted in JSON.
    /// </summary>
    [Theory]
    [InlineData("fonts/Gone.ttf", null, "content/fonts/Gone.ttf is missing")]
    [InlineData("settings/Cut.json", "{\"speed\": 1", "content/settings/Cut.json is damaged")]
    [InlineData("text/Empty.json", "", "content/text/Empty.json is damaged")]
    [InlineData("settings/Commented.json", "// tuned by hand\n{\"speed\": 1,}", null)]
    [InlineData("icons/picture.svg", "not json, and not read as such", null)]
    public void AMissingOrDamagedFileIsNamed(string file, string? contents, string? complaint)
    {
        if (contents is not null)
            _folder.Write(file, contents);

        var check = () => ShippedContent.Check(_folder.Root, [file]);

        if (complaint is null)
            check();
        else
            Assert.Contains(complaint, Assert.Throws<StartupException>(check).Message);
    }
}
