using System.Text.Json.Nodes;

namespace Knockabout.Game.Tests;

/// <summary>Ways to look into the data folder, and to change it between two launches.</summary>
internal static class ServiceShortcuts
{
    extension(Playthrough game)
    {
        public StoredData Record => game.Get<SaveAndLoadDataFeature>().data;

        public string PathOf(string file) => Path.Combine(game.DataFolder, file);

        /// <summary>The parameters of the recorded events of one name, oldest first.</summary>
        public List<JsonObject> Events(string name, string service = "analytics")
        {
            var path = game.PathOf($"analytics/{service}.jsonl");
            var lines = (File.Exists(path) ? File.ReadAllLines(path) : [])
                .Select(line => JsonNode.Parse(line)!);
            return [.. lines.Where(line => (string?)line["name"] == name).Select(line => line["params"]!.AsObject())];
        }

        /// <summary>The given parameters of each such event, as one text an event.</summary>
        public IEnumerable<string> Values(string name, params string[] keys) =>
            game.Events(name).Select(parameters => string.Join(' ', keys.Select(key => parameters[key])));

        /// <summary>Quits, lets the test change files, and opens the game again.</summary>
        public void Restart(Action? between = null)
        {
            game.Quit();
            between?.Invoke();
            game.Launch();
            game.Open();
        }
    }
}
