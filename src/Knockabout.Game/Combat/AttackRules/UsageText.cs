/*
 * Turns usage grids into JSON and back, matching clips by name rather than by position. Write
 * flattens each grid into ones and zeros. TryApply works in two passes: Match pairs and checks all
 * the entries, then Fill copies them into the live grids, so an entry that is too short is found
 * before anything has changed.
 */
using System.Text.Json;

namespace Knockabout.Game;

/// <summary>Writes and reads the usage grids of a list of attack clips.</summary>
public static class UsageText
{
    public static string Write(IEnumerable<AttackClipSettings> clips) =>
        SavedJson.Write(new WrappersList { wrappers = [.. clips.Select(Wrap)] });

    /// <summary>Applies the whole text or, when it is bad, logs why and changes nothing. Unknown names are skipped.</summary>
    public static bool TryApply(string json, List<AttackClipSettings> clips)
    {
        try
        {
            // Match returns a finished list, not a lazy sequence. Yielding the pairs one at a time
            // would let a bad entry throw after earlier grids had been overwritten.
            foreach (var (usage, toggles) in Match(SavedJson.Read<WrappersList>(json), clips))
                Fill(usage, toggles);
            return true;
        }
        catch (JsonException problem)
        {
            Log.Error($"Attack clip usage cannot be read: {problem.Message}");
            return false;
        }
    }

    private static Wrapper Wrap(AttackClipSettings attack) =>
        new() { name = attack.clip.Name, toggles = [.. attack.usage.Cast<bool>().Select(on => on ? 1 : 0)] };

    private static List<(bool[,] Usage, List<int> Toggles)> Match(WrappersList text, List<AttackClipSettings> clips)
    {
        List<(bool[,], List<int>)> matches = [];
        foreach (var wrapper in text.wrappers)
        {
            if (clips.Find(each => each.clip.Name == wrapper.name) is not { } match)
                continue;
            // Surplus toggles are accepted and ignored; too few would make Fill run past the end
            // of the list.
            if (wrapper.toggles.Count < match.usage.Length)
                throw new JsonException($"'{wrapper.name}' has {wrapper.toggles.Count} of {match.usage.Length} toggles.");
            matches.Add((match.usage, wrapper.toggles));
        }
        return matches;
    }

    private static void Fill(bool[,] usage, List<int> toggles)
    {
        var columns = usage.GetLength(1);
        // The level runs fastest, as in the order Cast gives when writing. With 4 levels, cell 6
        // is attack 1, level 2. A number other than 1 reads as off.
        for (var cell = 0; cell < usage.Length; cell++)
            usage[cell / columns, cell % columns] = toggles[cell] == 1;
    }
}
