namespace Knockabout.Services;

/// <summary>Keeps what could not be read under a name of its own, before something else takes its place.</summary>
public static class DamagedData
{
    /// <returns>The name of the copy.</returns>
    public static string KeepFile(string path)
    {
        var copy = FirstFree(number => Path.ChangeExtension(path, $"damaged-{number}{Path.GetExtension(path)}"), File.Exists);

        // Copied rather than moved: a kill before the replacement is written would leave no file, which reads as a new player.
        File.Copy(path, copy);
        return Path.GetFileName(copy);
    }

    /// <returns>The key of the copy.</returns>
    public static string KeepText(IPreferences preferences, string name, string text)
    {
        // A text that stays where it is will be met again at every start, and needs one copy only.
        var key = FirstFree(number => $"{name}.damaged-{number}", key => preferences.ReadText(key, text) != text);
        preferences.Write(key, text);
        return key;
    }

    private static string FirstFree(Func<int, string> name, Func<string, bool> isTaken) =>
        Enumerable.Range(1, int.MaxValue).Select(name).First(candidate => !isTaken(candidate));
}
