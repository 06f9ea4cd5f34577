/*
 * Keeps the words in a list that each successful take shortens, so the order of calls matters.
 * TakeWord looks only at the front, while flags and options are found wherever they stand.
 * TakeSetup has to come last, because it hands whatever remains to LaunchOptions.Parse. Missing or
 * malformed values end in a PlaytestFailure that says what was expected.
 */
using System.Globalization;

namespace Knockabout.Playtest;

/// <summary>A command line that each reader takes its own words from. What is left belongs to the game.</summary>
internal sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> _words = [.. words];

    public string TakeWord(string whenMissing)
    {
        // An option at the front counts as a missing word and stays in the list.
        if (_words is not [var first, ..] || first.StartsWith("--"))
            throw new PlaytestFailure(whenMissing);

        _words.RemoveAt(0);
        return first;
    }

    public bool TakeFlag(string name) => _words.Remove(name);

    public string? Take(string name)
    {
        var at = _words.IndexOf(name);
        if (at < 0)
            return null;

        var value = _words.ElementAtOrDefault(at + 1) ?? throw new PlaytestFailure($"{name} needs a value.");
        _words.RemoveRange(at, 2);
        return value;
    }

    /// <summary>
    /// The fallback is not checked, so a caller can pass 0 to mean "not given", although a typed 0
    /// is refused.
    /// </summary>
    public int Take(string name, int otherwise) => Take(name) is not { } text ? otherwise
        : int.TryParse(text, out var number) && number > 0 ? number
        : throw new PlaytestFailure($"{name} needs a positive whole number.");

    /// <summary>Takes everything that is left.</summary>
    public Setup TakeSetup()
    {
        var setup = new Setup { Watched = TakeFlag("--window"), EveryFrame = TakeFlag("--every-frame"), Locale = Take("--locale") };
        if (Take("--size") is { } size)
        {
            // Exactly two whole numbers around one "x" fit: "1024" and "1024x768x2" both fail.
            setup = size.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
                ? setup with { Size = (width, height) }
                : throw new PlaytestFailure("--size needs a value such as 1024x768.");
        }
        if (Take("--scale") is { } scale)
        {
            // The invariant culture reads "1.5" the same way under every system language.
            setup = float.TryParse(scale, CultureInfo.InvariantCulture, out var factor) && factor is >= 0.5f and <= 8
                ? setup with { Scale = factor }
                : throw new PlaytestFailure("--scale needs a content scale from 0.5 to 8, such as 2.");
        }
        return setup with { Launch = LaunchOptions.Parse(_words, setup.Launch) };
    }
}
