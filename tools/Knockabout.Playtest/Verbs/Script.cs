/*
 * Drives a game from text, one command a line, and prints what the script asks to see. Play splits
 * the text and gives each line's words to Obey, which matches them against the known commands and
 * calls the game or a helper. The get and until commands go through Read, which finds a starting
 * object by name and follows its members by reflection. Bad commands and unmet conditions are
 * thrown as PlaytestFailure, which Play passes on with the line's number, so a script stops at its
 * first failure.
 */
using System.Reflection;

namespace Knockabout.Playtest;

/// <summary>Plays a text of commands, one a line. A line starting with # is a remark.</summary>
/// <param name="takeShot">What "shot" does with its file name, when that is more than saving a picture.</param>
public sealed class Script(Playthrough game, TextWriter output, Action<string>? takeShot = null)
{
    /// <summary>
    /// Instance members only, private ones included. Static values are out of its reach, which is
    /// why Read lists those of Clock and Input by hand.
    /// </summary>
    private const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Every command, as an unknown one is answered.</summary>
    public const string Commands = "wait SECONDS | click NAME [SECONDS] | drag NAME X Y | wheel NAME NOTCHES | key KEY [SECONDS] | "
        + "type TEXT | bot on|off | console LINE | get PATH | until PATH VALUE [SECONDS] | widgets | shot FILE | focus on|off | "
        + "open | lobby | fight ARENA | finish | fps | quit | kill | launch [TIME] | pad connect xbox|playstation|nintendo|generic | "
        + "pad press south|east|west|north|start|back|lb|rb|up|down|left|right [SECONDS] | pad stick X Y [SECONDS] | "
        + "pad disconnect";

    // What a script calls each of the pad's buttons.
    private static readonly Dictionary<string, PadButton> PadButtons = new(StringComparer.OrdinalIgnoreCase)
    {
        ["south"] = PadButton.South,
        ["east"] = PadButton.East,
        ["west"] = PadButton.West,
        ["north"] = PadButton.North,
        ["start"] = PadButton.Start,
        ["back"] = PadButton.Back,
        ["lb"] = PadButton.LeftShoulder,
        ["rb"] = PadButton.RightShoulder,
        ["up"] = PadButton.Up,
        ["down"] = PadButton.Down,
        ["left"] = PadButton.Left,
        ["right"] = PadButton.Right,
    };

    /// <summary>
    /// Quits before counting, so that exceptions raised while the game shuts down also fail the
    /// run.
    /// </summary>
    internal static bool Run(Arguments arguments)
    {
        var file = arguments.TakeWord("run needs a file, or - for standard input.");
        using var game = new Playthrough(arguments.TakeSetup());
        new Script(game, Console.Out).Play(file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file));
        game.Quit();
        return game.Exceptions.Count == 0;
    }

    /// <summary>
    /// The first count runs from the making of the Script and from frame 0; each later one runs
    /// from the count before it.
    /// </summary>
    private (long Timestamp, int Frame) _lastCount = (System.Diagnostics.Stopwatch.GetTimestamp(), 0);

    /// <summary>Frames run in each real second since the last count, and the drawing's quality step now.</summary>
    private string FramesPerSecond()
    {
        // Both differences must be taken before _lastCount is overwritten. With 300 frames in 5
        // seconds the answer is 60.0 a second.
        var seconds = System.Diagnostics.Stopwatch.GetElapsedTime(_lastCount.Timestamp).TotalSeconds;
        var frames = Clock.Frame - _lastCount.Frame;
        _lastCount = (System.Diagnostics.Stopwatch.GetTimestamp(), Clock.Frame);
        return FormattableString.Invariant(
            $"{frames} frames in {seconds:F1} s: {frames / seconds:F1} a second, quality step {GraphicsQuality.Current.Governor.Step}");
    }

    public void Play(string text)
    {
        // Empty lines and remarks keep their place in the count, so the number in a failure is the
        // line's own in the text. Trimming also drops the carriage return of Windows line ends.
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                if (line.Length > 0 && line[0] != '#')
                    Obey(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception problem) when (problem is PlaytestFailure or FormatException or ArgumentException)
            {
                // Failed number parsing and unknown key names arrive here as FormatException and
                // ArgumentException, and leave as the failure that callers expect. Other
                // exceptions pass through unchanged.
                throw new PlaytestFailure($"Line {index + 1}, '{line}': {problem.Message}");
            }
        }
    }

    private void Obey(string[] words)
    {
        // After quit or kill only launch is let through, since the other commands need a running
        // game. The first word exists because Play skips empty lines.
        if (!game.IsRunning && words[0] != "launch")
            throw new PlaytestFailure("The game is not running.");

        // The first matching case wins, so a special form must stand above the general one.
        switch (words)
        {
            case ["wait", var seconds]: game.Wait(float.Parse(seconds)); break;
            // A last word that reads as a number is the time limit: "click Play 5" looks for
            // "Play" for up to 5 seconds. "click 5" has no name left over, so it falls to the next
            // case and clicks "5".
            case ["click", .. { Length: > 0 } name, var last] when float.TryParse(last, out var seconds):
                game.ClickWhenReady(string.Join(' ', name), seconds);
                break;
            case ["click", .. { Length: > 0 } name]: game.Click(string.Join(' ', name)); break;
            case ["drag", var name, var x, var y]: game.Drag(name, new(float.Parse(x), float.Parse(y))); break;
            case ["wheel", var name, var notches]: game.Wheel(WidgetProbe.CenterOf(game.Find(name)), float.Parse(notches)); break;
            case ["key", var key]: game.Press(ParseKey(key)); break;
            case ["key", var key, var seconds]: game.Press(ParseKey(key), float.Parse(seconds)); break;
            // The words were split at spaces with empty ones removed, so a run of spaces in the
            // text is typed as one.
            case ["type", .. var text]: game.Type(string.Join(' ', text)); break;
            case ["bot", "on" or "off"]: game.Bot = words[1] == "on" ? new Bot(game) : null; break;
            case ["console", .. var command]: game.Console(string.Join(' ', command)); break;
            case ["get", var path]: output.WriteLine($"{path} = {Read(path)}"); break;
            case ["until", var path, var value]: Until(path, value, 10); break;
            case ["until", var path, var value, var seconds]: Until(path, value, float.Parse(seconds)); break;
            case ["widgets"]: game.Clickable.ForEach(output.WriteLine); break;
            case ["focusable"]: Focusable(); break;
            case ["walk", .. { Length: > 0 } name]: Walk(string.Join(' ', name)); break;
            // Tour passes its own takeShot here, so that the same command proofreads the window as
            // well.
            case ["shot", var file]: (takeShot ?? game.Shot)(file); break;
            case ["focus", "on" or "off"]: App.Current.SetFocus(words[1] == "on"); break;
            case ["open"]: game.Open(); break;
            case ["lobby"]: game.ReachLobby(); break;
            case ["fight", var arena]: game.StartFight(arena); break;
            case ["finish"]: game.FinishFight(); break;
            case ["fps"]: output.WriteLine(FramesPerSecond()); break;
            case ["quit"]: game.Quit(); break;
            case ["kill"]: game.Kill(); break;
            case ["launch"]: game.Launch(); break;
            // Borrows the parser of the --now option, so a time is written in a script as it is on
            // the command line.
            case ["launch", var now]: Launch(LaunchOptions.Parse(["--now", now]).Now); break;
            case ["pad", "connect", var layout]: game.ConnectPad(ParseLayout(layout)); break;
            case ["pad", "press", var button]: game.PressPad(ParseButton(button)); break;
            case ["pad", "press", var button, var seconds]: game.PressPad(ParseButton(button), float.Parse(seconds)); break;
            case ["pad", "stick", var x, var y]: game.TiltPad(new(float.Parse(x), float.Parse(y))); break;
            case ["pad", "stick", var x, var y, var seconds]:
                game.TiltPad(new(float.Parse(x), float.Parse(y)), float.Parse(seconds));
                break;
            case ["pad", "disconnect"]: game.DisconnectPad(); break;
            default: throw new PlaytestFailure($"Unknown command; the commands are: {Commands}");
        }
    }

    /// <summary>Each control that keys and pad can reach now, the focused one marked with a star.</summary>
    private void Focusable()
    {
        var widgets = WidgetSystem.Current;
        foreach (var control in widgets.Focusable())
            output.WriteLine($"{(control == widgets.Focused ? "* " : "  ")}{WidgetProbe.PathOf(control.Widget)}{(control.IsMainAction ? " (main)" : "")}");
    }

    /// <summary>Walks the focus to a control with the arrow keys alone, each step checked, as a player with no mouse would.</summary>
    private void Walk(string name)
    {
        var widgets = WidgetSystem.Current;
        var target = game.Find(name).Node.Get<Control>() ?? throw new PlaytestFailure($"'{name}' is no control.");
        // Without a visible focus there is no place to walk from, so a light touch of the pad, or
        // Shift when there is none, brings it up first.
        if (widgets.Focused == null || !widgets.FocusShown)
        {
            if (Input.Pad != null)
                game.TiltPad(new(0.3f, 0), 0.1f);
            else
                game.Press(Key.Shift);
        }
        // Noted before the walk moves the focus, for the failure message below.
        var from = widgets.Focused is { } start ? WidgetProbe.PathOf(start.Widget) : "nothing";
        // Each step is offered to this callback: with a pad it presses the matching direction and
        // returns true, without one it returns false and leaves the step to WalkTo.
        FocusWalk.WalkTo(game, target, way =>
        {
            if (Input.Pad == null)
                return false;
            game.PressPad(way switch
            {
                NavDirection.Up => PadButton.Up,
                NavDirection.Down => PadButton.Down,
                NavDirection.Left => PadButton.Left,
                _ => PadButton.Right,
            });
            return true;
        });
        // Ending on some other control is a failure, even when WalkTo itself raised none.
        if (widgets.Focused != target)
            throw new PlaytestFailure(
                $"The walk from '{from}' to '{name}' ended on '{(widgets.Focused is { } end ? WidgetProbe.PathOf(end.Widget) : "nothing")}'.");
    }

    /// <summary>
    /// The time is set between the two runs, so that the new one starts with it.
    /// </summary>
    private void Launch(DateTime? now)
    {
        game.Quit();
        game.Now = now;
        game.Launch();
    }

    /// <summary>
    /// Compares the value's whole text without regard to case, so "true" matches True, and "null"
    /// waits for something to be gone. The failure reads the path again, to show where the value
    /// stood when time ran out.
    /// </summary>
    private void Until(string path, string value, float seconds)
    {
        if (!game.TryUntil(() => value.Equals(Read(path), StringComparison.OrdinalIgnoreCase), seconds))
            throw new PlaytestFailure($"It is still {Read(path)}.");
    }

    private static PadLayout ParseLayout(string name) => Enum.TryParse<PadLayout>(name, ignoreCase: true, out var layout)
        ? layout : throw new PlaytestFailure("A pad is xbox, playstation, nintendo or generic.");

    private static PadButton ParseButton(string name) => PadButtons.TryGetValue(name, out var button)
        ? button : throw new PlaytestFailure($"A pad's buttons are {string.Join(", ", PadButtons.Keys)}.");

    /// <summary>
    /// Digit keys are named Digit0 to Digit9, so "8" becomes Digit8, while "w" finds W. An unknown
    /// name throws ArgumentException, which Play reports with its line.
    /// </summary>
    private static Key ParseKey(string name) => Enum.Parse<Key>(char.IsDigit(name[0]) ? $"Digit{name}" : name, ignoreCase: true);

    /// <summary>
    /// Follows a path such as "LevelsFeature.currentLevel.id", "Clock.Scale" or "Input.Pad"; a number picks from a list.
    /// </summary>
    private static string Read(string path)
    {
        var names = path.Split('.');
        // The values of Clock and Input are copied into a new object at each call, so until sees
        // them change. Only the members listed here can be read; a new one must be added by hand.
        var root = names[0] switch
        {
            nameof(Clock) => new { Clock.Scale, Clock.FixedStep, Clock.Time, Clock.UtcNow },
            nameof(Input) => new { Input.Pad, Input.LastDevice, Input.Stick, Input.Feed.PadLost },
            _ => Instance(names[0]),
        };
        // Each name is looked up on the result of the one before. For
        // "LevelsFeature.currentLevel.id" the feature is the root, then its currentLevel is read,
        // then that level's id.
        return names[1..].Aggregate(root, Member)?.ToString() ?? "null";
    }

    /// <summary>
    /// The name must match a type in Boot's namespace, case included. The container is asked first;
    /// a type it cannot resolve is looked for among the scenes' components, inactive ones too.
    /// Finding none gives null, which Read prints as "null".
    /// </summary>
    private static object? Instance(string typeName)
    {
        var type = typeof(Boot).Assembly.GetType($"{typeof(Boot).Namespace}.{typeName}")
            ?? throw new PlaytestFailure($"Unknown type '{typeName}'.");
        try
        {
            return ContainerAccess.Container?.Resolve(type);
        }
        catch (ContainerException)
        {
            return World.Current.Scenes.FindAll<Component>(includeInactive: true).Find(type.IsInstanceOfType);
        }
    }

    /// <summary>
    /// A null on the way stays null instead of failing, so until can wait on a path whose middle
    /// does not exist yet. A number past a list's end gives null as well, while a word such as
    /// "Count" falls through to the list's own members. A name that neither a field nor a property
    /// has is a failure.
    /// </summary>
    private static object? Member(object? owner, string name) => owner switch
    {
        null => null,
        System.Collections.IList list when int.TryParse(name, out var index) => index < list.Count ? list[index] : null,
        _ when owner.GetType().GetField(name, AnyMember) is { } field => field.GetValue(owner),
        _ when owner.GetType().GetProperty(name, AnyMember) is { } property => property.GetValue(owner),
        _ => throw new PlaytestFailure($"{owner.GetType().Name} has no '{name}'."),
    };
}
