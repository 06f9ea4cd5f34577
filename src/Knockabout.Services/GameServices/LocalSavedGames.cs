using System.Text.Json;

namespace Knockabout.Services;

/// <summary>Each snapshot is two files under cloud/: its bytes in NAME.save and its details in NAME.json.</summary>
internal sealed class LocalSavedGames(DataFolder folder, DeviceProfile device) : ISavedGames
{
    // Several saves in one frame cost one write.
    private readonly List<(SavedGame Game, byte[] Data, Action<CloudStatus> Answer)> _commits = [];

    public void Open(string name, Action<CloudStatus, SavedGame> answer)
    {
        var game = new SavedGame(name);
        var status =
            Attempt(() => game = _commits.FindLast(commit => commit.Game.Name == name).Game ?? ReadDetails(game));
        answer(status, game);
    }

    public void Read(SavedGame game, Action<CloudStatus, byte[]> answer)
    {
        Flush();
        byte[] data = [];
        var status = Attempt(() => data = Path.Exists(DataPath(game)) ? File.ReadAllBytes(DataPath(game)) : []);
        answer(status, data);
    }

    public void Commit(SavedGame game, byte[] data, Action<CloudStatus> answer) => _commits.Add((game, data, answer));

    public void Delete(SavedGame game)
    {
        Flush();
        Attempt(() => Array.ForEach([DataPath(game), DetailsPath(game)], File.Delete));
    }

    public void Flush()
    {
        while (_commits.Count > 0)
            WriteNewest(_commits[0].Game.Name);
    }

    private void WriteNewest(string name)
    {
        var commits = _commits.FindAll(commit => commit.Game.Name == name);
        _commits.RemoveAll(commit => commit.Game.Name == name);
        var (game, data, _) = commits[^1];
        var status = Attempt(() =>
        {
            Directory.CreateDirectory(folder.PathOf("cloud"));
            AtomicFile.Write(DataPath(game), stream => stream.Write(data));

            // Written in place, a kill between emptying and filling the file would leave no details, and no played time.
            AtomicFile.Write(DetailsPath(game), stream => JsonSerializer.Serialize(stream, game));
        });
        commits.ForEach(commit => commit.Answer(status));
    }

    // The details are only for show, so damaged ones must not stand between the player and the bytes.
    private SavedGame ReadDetails(SavedGame blank)
    {
        try
        {
            var path = DetailsPath(blank);
            var stored = File.Exists(path) ? JsonSerializer.Deserialize<SavedGame>(File.ReadAllText(path)) : null;
            return (stored ?? blank) with { Name = blank.Name };
        }
        catch (JsonException)
        {
            return blank;
        }
    }

    private CloudStatus Attempt(Action access)
    {
        if (!device.Online)
            return CloudStatus.Unreachable;

        try
        {
            access();
            return CloudStatus.Success;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return CloudStatus.StorageError;
        }
    }

    private string DataPath(SavedGame game) => folder.PathOf("cloud", $"{game.Name}.save");

    private string DetailsPath(SavedGame game) => folder.PathOf("cloud", $"{game.Name}.json");
}
