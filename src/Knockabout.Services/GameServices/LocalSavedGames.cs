using System.Text.Json;

namespace Knockabout.Services;

/// <summary>Each snapshot is two files under cloud/: its bytes in NAME.save and its details in NAME.json.</summary>
internal sealed class LocalSavedGames(DataFolder folder, DeviceProfile device) : ISavedGames
{
    // Several saves in one frame cost one write.
    private readonly List<(SavedGame Game, byte[] Data, Action<CloudStatus> Answer)> _commits = [];

    // The disk can take many frames to make a snapshot safe, so that happens in the background, one write at a time and
    // never more than one behind. Its answers come on the game's thread, in the first frame after it is done.
    private Task<Dictionary<string, CloudStatus>>? _writing;
    private List<(string Name, Action<CloudStatus> Answer)> _unanswered = [];

    public void Open(string name, Action<CloudStatus, SavedGame> answer)
    {
        FinishWriting();
        var game = new SavedGame(name);
        var status =
            Attempt(() => game = _commits.FindLast(commit => commit.Game.Name == name).Game ?? ReadDetails(game));
        answer(status, game);
    }

    public void Read(SavedGame game, Action<CloudStatus, byte[]> answer)
    {
        Flush();
        FinishWriting();
        byte[] data = [];
        var status = Attempt(() => data = Path.Exists(DataPath(game)) ? File.ReadAllBytes(DataPath(game)) : []);
        answer(status, data);
    }

    public void Commit(SavedGame game, byte[] data, Action<CloudStatus> answer) => _commits.Add((game, data, answer));

    public void Delete(SavedGame game)
    {
        Flush();
        FinishWriting();
        Attempt(() => Array.ForEach([DataPath(game), DetailsPath(game)], File.Delete));
    }

    /// <summary>Starts writing what this frame has committed, and answers the writes that are done.</summary>
    public void Flush()
    {
        if (_commits.Count > 0 || _writing is { IsCompleted: true })
            FinishWriting();
        if (_commits.Count == 0)
            return;

        // The newest commit of each name is the one that counts.
        List<(SavedGame Game, byte[] Data)> newest = [];
        foreach (var (game, data, answer) in _commits)
        {
            newest.RemoveAll(each => each.Game.Name == game.Name);
            newest.Add((game, data));
            _unanswered.Add((game.Name, answer));
        }
        _commits.Clear();
        _writing = Task.Run(() => newest.ToDictionary(each => each.Game.Name, each => Attempt(() => Write(each.Game, each.Data))));
    }

    /// <summary>Waits for the write under way, if any, and gives its answers.</summary>
    public void FinishWriting()
    {
        if (_writing is null)
            return;

        var answers = _unanswered;
        _unanswered = [];
        try
        {
            var statuses = _writing.GetAwaiter().GetResult();
            answers.ForEach(each => each.Answer(statuses[each.Name]));
        }
        finally
        {
            _writing = null;
        }
    }

    private void Write(SavedGame game, byte[] data)
    {
        Directory.CreateDirectory(folder.PathOf("cloud"));
        AtomicFile.Write(DataPath(game), stream => stream.Write(data));

        // Written in place, a kill between emptying and filling the file would leave no details, and no played time.
        AtomicFile.Write(DetailsPath(game), stream => JsonSerializer.Serialize(stream, game));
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
