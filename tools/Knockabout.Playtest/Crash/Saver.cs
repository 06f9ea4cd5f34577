using System.Text.Json;

namespace Knockabout.Playtest;

/// <summary>
/// Plays fights on one data folder until it is killed, and prints each record that the game hands to the disk as a line of
/// JSON, so that whoever kills it knows what the folder may hold.
/// </summary>
internal static class Saver
{
    internal static bool Run(Arguments arguments)
    {
        var setup = arguments.TakeSetup();
        using var game = new Playthrough(setup);
        string? handedOver = null;
        game.Stepped.Add(() =>
        {
            var text = Platform.Current.Preferences.ReadText(SaveAndLoadDataFeature.playerPrefsKey);
            if (text.Length == 0 || text == handedOver)
                return;

            handedOver = text;
            Console.WriteLine(JsonSerializer.Serialize(RecordMark.Of(SavedJson.Read<StoredData>(text))));
        });

        string[] arenas = [.. Arenas.All.Select(arena => arena.id)];
        for (var fight = setup.Launch.Seed ?? 0; ; fight++)
            Fights.Play(game, arenas[fight % arenas.Length]);
    }
}
