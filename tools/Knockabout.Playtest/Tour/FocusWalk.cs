namespace Knockabout.Playtest;

/// <summary>
/// Walks a window with the arrows as a player without a mouse would: every control that a click could reach must be
/// reached from where the focus starts, the walk must lead back from each (no trap), and a press must land on each: it
/// sinks under a held Enter, and an arrow taken before Enter is let go moves on without clicking it.
/// </summary>
public static class FocusWalk
{
    /// <summary>
    /// What is wrong with the window on the screen now; nothing when all is well. The lists are scrolled back to where they
    /// were, so that a script goes on as if nothing had been walked.
    /// </summary>
    public static List<string> Check(Playthrough game)
    {
        var lists = World.Current.Scenes.FindAll<ScrollView>(includeInactive: false).Select(list => (list, list.Position)).ToList();
        try
        {
            return Walk(game);
        }
        finally
        {
            foreach (var (list, position) in lists.Where(each => each.list.Exists()))
                list.Position = position;
            game.Step();
        }
    }

    private static List<string> Walk(Playthrough game)
    {
        var faults = new List<string>();
        var widgets = WidgetSystem.Current;
        game.Press(Key.Shift);
        var controls = widgets.Focusable().ToList();
        if (controls.Count == 0)
            return faults;
        if (widgets.Focused is not { } home)
            return [$"nothing has the focus, of {controls.Count} controls"];

        foreach (var control in controls)
        {
            if (control == home)
                continue;
            if (widgets.FocusWalk(home, control) == null)
                faults.Add($"{Path(control)} cannot be reached from {Path(home)}");
            else if (widgets.FocusWalk(control, home) == null)
                faults.Add($"{Path(control)} is a trap: no walk leads back to {Path(home)}");
        }
        if (faults.Count > 0)
            return faults;

        foreach (var control in controls.OrderBy(control => widgets.FocusWalk(home, control)!.Count))
        {
            if (!control.Exists() || !widgets.Focusable().Contains(control))
                continue;
            if (!WalkTo(game, control))
            {
                faults.Add($"the walk to {Path(control)} ended on {(widgets.Focused is { } end ? Path(end) : "nothing")}");
                continue;
            }
            if (control is Slider or TextField)
                continue;
            faults.AddRange(PressAndLetGo(game, control));
        }
        return faults;
    }

    /// <summary>
    /// Walks to a control one arrow at a time, the way looked for again after each, since a list scrolls under the
    /// focus; false if the walk stops short.
    /// </summary>
    public static bool WalkTo(Playthrough game, Control control, Func<NavDirection, bool>? step = null)
    {
        var widgets = WidgetSystem.Current;
        for (var steps = 0; steps < 80 && widgets.Focused != control; steps++)
        {
            if (!control.Exists() || widgets.FocusWalk(control) is not [var way, ..])
                return false;
            if (step == null || !step(way))
                game.Press(KeyOf(way));
        }
        return widgets.Focused == control;
    }

    private static IEnumerable<string> PressAndLetGo(Playthrough game, Control control)
    {
        var widgets = WidgetSystem.Current;
        var away = Enum.GetValues<NavDirection>().FirstOrDefault(way => way != NavDirection.None && widgets.FocusNeighbour(way) != null);
        if (away == NavDirection.None)
            yield break;
        Input.Feed.SetKey(Key.Enter, true);
        game.Step();
        game.Step();
        var held = control.IsHeld;
        game.Press(KeyOf(away));
        Input.Feed.SetKey(Key.Enter, false);
        game.Step();
        if (!held)
            yield return $"a press of Enter on {Path(control)} did not reach it";
        else if (control.Exists() && control.IsHeld)
            yield return $"{Path(control)} stays held after the focus left it";
    }

    private static Key KeyOf(NavDirection way) => way switch
    {
        NavDirection.Up => Key.Up,
        NavDirection.Down => Key.Down,
        NavDirection.Left => Key.Left,
        _ => Key.Right,
    };

    private static string Path(Control control) => WidgetProbe.PathOf(control.Widget);
}
