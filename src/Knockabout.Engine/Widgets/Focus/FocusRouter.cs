namespace Knockabout.Engine;

/// <summary>
/// Works the windows without a pointer. One control at a time has the focus; the hand moves it to the nearest control in a
/// direction or along the reading order, presses it as a click would, turns a slider or a switch with left and right and
/// a window's tabs with the shoulders. Only what a click could reach now takes the focus: nothing hidden, locked or under
/// a pop-up. A window that comes up gives it to the control it had last, else to its main action.
/// </summary>
internal sealed class FocusRouter
{
    private const int Remembered = 32;

    /// <summary>Seconds of real time in which the parts of windows that have come up keep arriving.</summary>
    private const float SettleSeconds = 0.6f;

    /// <summary>How many steps a slider's travel takes.</summary>
    private const int SliderSteps = 10;

    /// <summary>Seconds the attack's keys must rest before a run of them begun in a fight presses windows' controls.</summary>
    private const float AttackRest = 0.5f;

    private readonly List<Candidate> _candidates = [];
    private readonly List<Control> _history = [];
    private readonly HashSet<Node> _steered = [];
    private readonly Pointer _pointer = new();
    private readonly HashSet<Node> _fresh = [];
    private readonly HashSet<Node> _recent = [];
    private float _settleUntil;
    private bool _settled;
    private HashSet<Node> _windows = [];
    private HashSet<Node> _windowsBefore = [];
    private HashSet<Control> _mains = [];
    private HashSet<Control> _mainsBefore = [];
    private NavDirection _stale;
    private bool _waiting;
    private bool _spaceBound;
    private Control? _pressed;
    private bool _wasShown;
    private float _attackRunUntil;
    private bool _inAttackRun;

    public Control? Focused { get; private set; }

    /// <summary>Some control could take the focus: a window is up that the hand can work.</summary>
    public bool HasTargets => _candidates.Count > 0;

    /// <summary>The ring shows: the hand is on the keys or a pad, and something has the focus.</summary>
    public bool Shown => Focused != null && Input.LastDevice != InputDevice.Pointer;

    /// <summary>This frame's press went to the focused control, so no key of a button's own may take it too.</summary>
    public bool TookPress { get; private set; }

    /// <summary>What could take the focus now, back to front.</summary>
    public IReadOnlyList<Candidate> Candidates => _candidates;

    /// <summary>Languages read from the right turn the order of Tab within a row.</summary>
    public bool ReadsFromRight { get; set; }

    public void Route(WidgetSystem widgets)
    {
        TookPress = false;
        FollowAttackRun();
        // While the hand is on the mouse nothing is walked, and the scene is not looked through for it.
        if (Input.LastDevice == InputDevice.Pointer && _pressed == null && !Nav.Any)
        {
            _candidates.Clear();
            _wasShown = false;
            return;
        }
        Collect(widgets.BuildScene());
        Settle();
        LetGoOfPress();
        if (widgets.Editing == null && Focused != null && !_waiting)
            Obey();
        _wasShown = Shown;
    }

    /// <summary>Gives the focus to a control, if it can take it now.</summary>
    public bool Focus(Control control)
    {
        Look();
        if (IndexOf(control) < 0)
            return false;
        _settled = true;
        SetFocus(control, remember: true);
        return true;
    }

    /// <summary>Where the focus would go from the focused control in a direction, or null where nothing lies that way.</summary>
    public Control? Neighbour(NavDirection direction)
    {
        Look();
        return Focused is { } focused && Find(focused) is { } from ? Nearest(from.Place, direction, focused) : null;
    }

    /// <summary>Where the focus would go from a control in a direction, as of the last look.</summary>
    public Control? Neighbour(Control from, NavDirection direction) =>
        Find(from) is { } place ? Nearest(place.Place, direction, from) : null;

    /// <summary>What could take the focus now, back to front, looked for afresh.</summary>
    public IReadOnlyList<Candidate> Look()
    {
        Collect(WidgetSystem.Current.BuildScene());
        return _candidates;
    }

    /// <summary>The candidates in the order Tab walks them: rows from the top, each in reading order.</summary>
    public List<Candidate> ReadingOrder()
    {
        var sorted = _candidates.OrderByDescending(candidate => candidate.Place.Max.Y).ToList();
        var rows = new List<List<Candidate>>();
        foreach (var candidate in sorted)
        {
            // A control whose middle lies above the bottom of the row's first one is in that row.
            if (rows.Count > 0 && candidate.Place.Center.Y > rows[^1][0].Place.Min.Y)
                rows[^1].Add(candidate);
            else
                rows.Add([candidate]);
        }
        return [.. rows.SelectMany(row => ReadsFromRight
            ? row.OrderByDescending(candidate => candidate.Place.Center.X)
            : row.OrderBy(candidate => candidate.Place.Center.X))];
    }

    private void Collect(WidgetScene scene)
    {
        _candidates.Clear();
        (_waiting, _spaceBound) = (false, false);
        foreach (var target in scene.Targets)
        {
            if (target.Widget.Node.Get<Control>() is not { } control)
                continue;
            _waiting |= !control.IsUsable && IsComingUp(control.Node);
            _spaceBound |= control is Button { Key: Key.Space, IsUsable: true };
            if (!Takes(control) || target.Alpha < 0.05f
                || IsPointerOnly(control.Node) || IndexOf(control) >= 0)
                continue;
            var place = target.Bounds.Transformed(target.Transform);
            if (place is { Width: > 0, Height: > 0 } && Reachable(scene, target, place))
                _candidates.Add(new Candidate(control, place, WindowOf(control.Node)));
        }

        // A control inside another, such as a tap area laid over a card, takes the focus in its place.
        for (var i = _candidates.Count - 1; i >= 0; i--)
        {
            if (_candidates[i].Control.Node.Parent?.FindAbove<Control>() is { } outer && IndexOf(outer) is var at and >= 0)
            {
                _candidates.RemoveAt(at);
                if (at < i)
                    i--;
            }
        }
    }

    private int IndexOf(Control control)
    {
        for (var i = 0; i < _candidates.Count; i++)
        {
            if (_candidates[i].Control == control)
                return i;
        }
        return -1;
    }

    private static bool Takes(Control control) =>
        control is IClickHandler or TextField or Slider { Interactable: true } && control.IsUsable && !control.LooksLocked;

    /// <summary>Under a panel that has just come up and does not take input yet, so that a press meant for what was there before is lost.</summary>
    private static bool IsComingUp(Node? node)
    {
        for (; node != null; node = node.Parent)
        {
            if (node.Get<Panel>() is { IsVisible: true, Interactable: true, TakesInput: false })
                return true;
        }
        return false;
    }

    private static bool IsPointerOnly(Node? node)
    {
        for (; node != null; node = node.Parent)
        {
            if (node.Get<PointerOnly>() is { Enabled: true })
                return true;
        }
        return false;
    }

    /// <summary>
    /// A click on its middle would reach it, or would once its list scrolled it into view. A control over the middle of
    /// another, such as a tap area laid over a card, takes the click, and so the focus, in its place.
    /// </summary>
    private static bool Reachable(WidgetScene scene, WidgetScene.Target target, Rect place)
    {
        if (target.Clip.Contains(place.Center) && scene.Reaches(target.Widget))
            return true;
        return ListOf(target.Widget.Node) is { } list && scene.Reaches(list.Viewport)
            && !list.Viewport.ScreenBounds.Contains(place.Center);
    }

    private static ScrollView? ListOf(Node node)
    {
        for (var above = node.Parent; above != null; above = above.Parent)
        {
            if (above.Get<ScrollView>() is { IsRunning: true } list && list.Content is { } content && node.IsUnder(content.Node))
                return list;
        }
        return null;
    }

    /// <summary>The window a control belongs to: the child of its canvas that holds it.</summary>
    private static Node WindowOf(Node node)
    {
        while (node.Parent is { } parent && parent.Get<Canvas>() == null)
            node = parent;
        return node;
    }

    /// <summary>Keeps the focus on something that can take it, and hands it to windows that have just come up.</summary>
    private void Settle()
    {
        (_windows, _windowsBefore) = (_windowsBefore, _windows);
        (_mains, _mainsBefore) = (_mainsBefore, _mains);
        _windows.Clear();
        _mains.Clear();
        _fresh.Clear();
        Control? newMain = null;
        foreach (var candidate in _candidates)
        {
            if (_windows.Add(candidate.Window) && !_windowsBefore.Contains(candidate.Window))
                _fresh.Add(candidate.Window);
            if (IsMain(candidate.Control) && _mains.Add(candidate.Control) && !_mainsBefore.Contains(candidate.Control)
                && !_steered.Contains(candidate.Window))
                newMain = candidate.Control;
        }
        if (_steered.Count > 0)
            _steered.IntersectWith(_windows);

        if (Focused != null && IndexOf(Focused) < 0)
            Focused = null;
        if (_fresh.Count > 0)
            _stale = Nav.Held;

        // A main action that has just become usable takes the focus, unless the player has moved it in that window; the
        // control that a window had before a pop-up covered it comes back before anything else.
        var next = newMain;
        if (_fresh.Count > 0)
        {
            if (Clock.UnscaledTime >= _settleUntil)
                _recent.Clear();
            _recent.UnionWith(_fresh);
            (_settleUntil, _settled) = (Clock.UnscaledTime + SettleSeconds, false);
        }
        if (_fresh.Count > 0 && Latest(fresh: true) is { } back)
            (next, _settled) = (back, true);
        // Windows that come up with neither take the focus all the same, at the home of the one with the most controls,
        // looked for again while their parts arrive, until the player takes the focus somewhere.
        if (next == null && !_settled && Clock.UnscaledTime < _settleUntil)
            next = Home(freshOnly: true) ?? Focused;
        next ??= Focused ?? Latest(fresh: false) ?? Home();
        if (next != Focused)
            SetFocus(next);
    }

    private static bool IsMain(Control control) => control.IsMainAction || control is Button { Key: Key.Enter }
        || control.Node.Parent?.FindAbove<Control>() is { IsMainAction: true };

    private Candidate? Find(Control control) => IndexOf(control) is var at and >= 0 ? _candidates[at] : null;

    /// <summary>The control focused most lately that can take the focus again, of a window just come up or of any.</summary>
    private Control? Latest(bool fresh)
    {
        for (var i = _history.Count - 1; i >= 0; i--)
        {
            if (IndexOf(_history[i]) is var at and >= 0 && (!fresh || _fresh.Contains(_candidates[at].Window)))
                return _history[i];
        }
        return null;
    }

    /// <summary>
    /// Where a window's focus starts: its main action, else in the window with the most controls its largest control that
    /// is not a way out, else the first in reading order.
    /// </summary>
    private Control? Home(bool freshOnly = false)
    {
        if (_candidates.Count == 0)
            return null;
        for (var i = _candidates.Count - 1; i >= 0; i--)
        {
            if (IsMain(_candidates[i].Control) && (!freshOnly || _recent.Contains(_candidates[i].Window)))
                return _candidates[i].Control;
        }
        var windows = _candidates.Where(candidate => !freshOnly || _recent.Contains(candidate.Window)).GroupBy(candidate => candidate.Window);
        if (windows.MaxBy(group => group.Count()) is not { } window)
            return null;
        var largest = window
            .Where(candidate => candidate.Control is not Button { Key: Key.Escape })
            .OrderByDescending(candidate => candidate.Place.Width * candidate.Place.Height)
            .Select(candidate => candidate.Control)
            .FirstOrDefault();
        return largest ?? ReadingOrder()[0].Control;
    }

    /// <param name="remember">The player put it there, so it comes back there after a pop-up; where the focus only started
    /// is not remembered, and the window starts at its home again.</param>
    private void SetFocus(Control? control, bool remember = false)
    {
        if (_pressed != null && _pressed != control)
            Release(click: false);
        Focused = control;
        if (control == null || !remember)
            return;
        _history.Remove(control);
        _history.Add(control);
        if (_history.Count > Remembered)
            _history.RemoveAt(0);
        for (var i = _history.Count - 1; i >= 0; i--)
        {
            if (!_history[i].Exists())
                _history.RemoveAt(i);
        }
    }

    private void Obey()
    {
        var direction = Nav.Direction;
        if (_stale != NavDirection.None && Nav.Held != _stale)
            _stale = NavDirection.None;
        if (direction == _stale)
            direction = NavDirection.None;

        // The first touch of a key or the pad shows where the focus is; only the next one moves it.
        if (!_wasShown && (direction != NavDirection.None || Nav.Tab != 0))
            return;
        if (direction != NavDirection.None && !Adjust(direction))
            Move(Neighbour(direction));
        else if (Nav.Tab != 0)
            Move(Tabbed(Nav.Tab));

        // Space belongs to a button of its own while one is up, even under a window: the fight's attack, mashed as a window
        // comes over the fight, presses nothing in that window.
        var spaceAlone = Input.WasPressed(Key.Space) && !Input.WasPressed(Key.Enter) && !Input.WasPressed(PadButton.South);
        var attackAlone = (Input.WasPressed(Key.Space) || Input.WasPressed(PadButton.South)) && !Input.WasPressed(Key.Enter);
        if (Nav.Press && Focused != null && Focused is not Slider && !(spaceAlone && _spaceBound) && !(attackAlone && _inAttackRun))
            Press();
        if (Nav.Back && Focused is { } focused && focused.Node.FindAbove<Dropdown>() is { } open && open.IsOpen)
        {
            open.Collapse();
            SetFocus(open);
        }
        if (Nav.Page != 0)
            TurnPage(Nav.Page);
    }

    /// <summary>
    /// Space and South are the fight's attack as well as a window's press. A run of them begun while the fight is up with
    /// nothing over it stays the attack's until the hand rests them a moment, so that mashing on through the end of a fight
    /// presses nothing on the result that comes over it, nor on the lobby after.
    /// </summary>
    private void FollowAttackRun()
    {
        var now = Clock.UnscaledTime;
        _inAttackRun = now < _attackRunUntil;
        var fighting = _spaceBound && _candidates.Count == 0;
        if ((Input.IsHeld(Key.Space) || Input.IsHeld(PadButton.South)) && (fighting || _inAttackRun))
            _attackRunUntil = now + AttackRest;
    }

    private void Move(Control? to)
    {
        if (to == null || Find(to) is not { } candidate)
            return;
        _steered.Add(candidate.Window);
        _settled = true;
        SetFocus(to, remember: true);
        ScrollIntoView(candidate);
    }

    private static void ScrollIntoView(Candidate candidate)
    {
        if (ListOf(candidate.Control.Node) is { } list && !list.Viewport.ScreenBounds.Contains(candidate.Place))
            list.CenterOn(candidate.Control.Widget);
    }

    private Control? Tabbed(int step)
    {
        var order = ReadingOrder();
        var at = order.FindIndex(candidate => candidate.Control == Focused);
        return order[((at + step) % order.Count + order.Count) % order.Count].Control;
    }

    /// <summary>Left and right change a slider or a switch; at its end a slider lets the move go on to a neighbour.</summary>
    private bool Adjust(NavDirection direction)
    {
        if (direction is not (NavDirection.Left or NavDirection.Right))
            return false;
        var towardsRight = direction == NavDirection.Right;
        switch (Focused)
        {
            case Slider slider:
                var step = (slider.FromRight == towardsRight ? -1 : 1)
                    * (slider.WholeNumbers ? MathF.Max(1, MathF.Round((slider.Max - slider.Min) / SliderSteps)) : (slider.Max - slider.Min) / SliderSteps);
                var before = slider.Value;
                slider.Value += step;
                return slider.Value != before;
            case Toggle toggle:
                var onIsRight = toggle.OnMark?.Get<Widget>() is not { } mark
                    || mark.ScreenBounds.Center.X >= toggle.Widget.ScreenBounds.Center.X - 1;
                var wanted = towardsRight == onIsRight;
                if (toggle.IsOn == wanted)
                    return false;
                toggle.IsOn = wanted;
                return true;
            default:
                return false;
        }
    }

    private void Press()
    {
        TookPress = true;
        if (_pressed != null)
            return;
        SetFocus(Focused, remember: true);
        // What the press brings up in its window, such as Buy once a card is chosen, may take the focus.
        _settled = true;
        if (Find(Focused!) is { } pressed)
            _steered.Remove(pressed.Window);
        _pressed = Focused;
        _pointer.Position = _pointer.PressPosition = Focused!.Widget.ScreenBounds.Center;
        ((IPressHandler)Focused).OnPress(_pointer);
    }

    private void LetGoOfPress()
    {
        if (_pressed == null)
            return;
        if (!_pressed.Exists() || Find(_pressed) == null)
            Release(click: false);
        else if (!Nav.PressHeld)
            Release(click: true);
    }

    /// <summary>As the pointer lets go over what it pressed: the release, then every click handler on the node.</summary>
    private void Release(bool click)
    {
        var pressed = _pressed!;
        _pressed = null;
        if (!pressed.Exists())
            return;
        ((IPressHandler)pressed).OnRelease(_pointer);
        if (!click)
            return;
        foreach (var handler in pressed.Node.Components.Where(component => component.IsRunning).OfType<IClickHandler>().ToArray())
            handler.OnClick(_pointer);
        if (pressed is Dropdown { IsOpen: true } dropdown && dropdown.Rows.ElementAtOrDefault(dropdown.Value) is { } row)
            SetFocus(row);
    }

    private void TurnPage(int step)
    {
        var window = Find(Focused!)?.Window;
        var pages = _candidates
            .Select(candidate => candidate.Control.Node.FindAbove<Pages>())
            .Where(pages => pages is { IsRunning: true } && pages.Tabs.Exists(tab => Find(tab) != null))
            .Distinct()
            .OrderBy(pages => Find(pages!.Tabs.First(tab => Find(tab) != null))!.Value.Window == window ? 0 : 1)
            .FirstOrDefault();
        if (pages?.Turn(step) is not { } tab || Find(tab) is not { } candidate)
            return;
        _pointer.Position = _pointer.PressPosition = candidate.Place.Center;
        ((IPressHandler)tab).OnPress(_pointer);
        ((IPressHandler)tab).OnRelease(_pointer);
        foreach (var handler in tab.Node.Components.Where(component => component.IsRunning).OfType<IClickHandler>().ToArray())
            handler.OnClick(_pointer);
    }

    public readonly record struct Candidate(Control Control, Rect Place, Node Window);

    /// <summary>
    /// The candidate that lies ahead in the direction with the least distance between the facing edges, a sideways miss
    /// counting three times; of equals, the one whose middle is better in line.
    /// </summary>
    internal static T? Nearest<T>(Rect from, NavDirection direction, IEnumerable<(T Item, Rect Place)> items) where T : class
    {
        var (along, across) = direction switch
        {
            NavDirection.Right => (Vector2.UnitX, Vector2.UnitY),
            NavDirection.Left => (-Vector2.UnitX, Vector2.UnitY),
            NavDirection.Up => (Vector2.UnitY, Vector2.UnitX),
            NavDirection.Down => (-Vector2.UnitY, Vector2.UnitX),
            _ => (Vector2.Zero, Vector2.Zero),
        };
        if (along == Vector2.Zero)
            return null;
        var (_, fromHigh) = Span(from, along);
        var (fromSide, fromOtherSide) = Span(from, across);
        T? best = null;
        var bestScore = float.MaxValue;
        foreach (var (item, place) in items)
        {
            var ahead = Vector2.Dot(place.Center - from.Center, along);
            if (ahead <= 1)
                continue;
            var (low, _) = Span(place, along);
            var (side, otherSide) = Span(place, across);
            var gap = MathF.Max(0, low - fromHigh);
            var miss = MathF.Max(0, MathF.Max(side, fromSide) - MathF.Min(otherSide, fromOtherSide));
            var offset = MathF.Abs(Vector2.Dot(place.Center - from.Center, across));
            var score = gap + 3 * miss + 0.01f * offset + 0.001f * ahead;
            if (score < bestScore)
                (best, bestScore) = (item, score);
        }
        return best;
    }

    private static (float Low, float High) Span(Rect rect, Vector2 axis)
    {
        var (a, b) = (Vector2.Dot(rect.Min, axis), Vector2.Dot(rect.Max, axis));
        return (MathF.Min(a, b), MathF.Max(a, b));
    }

    private Control? Nearest(Rect from, NavDirection direction, Control except) =>
        Nearest(from, direction, _candidates.Where(candidate => candidate.Control != except)
            .Select(candidate => (candidate.Control, candidate.Place)));
}
