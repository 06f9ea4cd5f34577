namespace Knockabout.Playtest;

public sealed partial class Playthrough
{
    private const int DragFrames = 12;

    /// <summary>The paths of the widgets that would answer to a click now, back to front.</summary>
    public List<string> Clickable => [.. WidgetProbe.Clickable().Select(WidgetProbe.PathOf)];

    public bool CanClick(string name) => WidgetProbe.Find(name) is { } widget && WidgetProbe.Obstacle(widget) is null;

    /// <summary>
    /// Clicks a widget by its node's name, or by a path such as "Settings/Close". Fails if the click would not reach it.
    /// </summary>
    public void Click(string name) => ClickAt(Reach(name));

    /// <summary>Waits for a widget to become clickable and to come to rest, then clicks it.</summary>
    public void ClickWhenReady(string name, float seconds = 10)
    {
        Vector2 last = default;
        TryUntil(() => CanClick(name) && Vector2.Distance(last, last = Reach(name)) < 2, seconds);
        Click(name);
    }

    public void ClickAt(Vector2 point) => DragAt(point, Vector2.Zero, frames: 1);

    /// <summary>Drags from a widget's centre by pixels, y up.</summary>
    public void Drag(string name, Vector2 by) => DragAt(WidgetProbe.CenterOf(Find(name)), by, DragFrames);

    public void DragAt(Vector2 from, Vector2 by, int frames = DragFrames)
    {
        Input.Feed.MovePointer(from);
        Input.Feed.SetPointerDown(true);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Feed.MovePointer(from + by * frame / frames);
            Step();
        }
        Input.Feed.SetPointerDown(false);
        Step();
    }

    /// <summary>Turns the wheel over a point; positive is away from the player.</summary>
    public void Wheel(Vector2 over, float notches)
    {
        Input.Feed.MovePointer(over);
        Input.Feed.TurnWheel(notches);
        Step();
    }

    public void Press(Key key, float seconds = FrameSeconds * 2)
    {
        Input.Feed.SetKey(key, true);
        Wait(seconds);
        Input.Feed.SetKey(key, false);
        Step();
    }

    public void Type(string text)
    {
        Input.Feed.Type(text);
        Step();
    }

    /// <summary>Runs a line of the developer console.</summary>
    public void Console(string line)
    {
        string? problem = null;
        Do(() => problem = KnockaboutGame.Commands.Run(line));
        if (problem is not null)
            throw new PlaytestFailure(problem);
        Step();
    }

    public Widget Find(string name) => WidgetProbe.Find(name) ?? throw new PlaytestFailure($"There is no widget '{name}'.");

    private Vector2 Reach(string name)
    {
        var widget = Find(name);
        return WidgetProbe.Obstacle(widget) is { } obstacle
            ? throw new PlaytestFailure($"'{name}' cannot be clicked: {obstacle}. Clickable now: {string.Join(", ", Clickable)}")
            : WidgetProbe.CenterOf(widget);
    }
}
