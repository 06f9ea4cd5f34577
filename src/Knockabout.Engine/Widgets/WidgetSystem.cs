namespace Knockabout.Engine;

/// <summary>Lays the canvases out before each picture, and hands pointer and keys to the widgets before each update.</summary>
public sealed class WidgetSystem : WorldSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly WidgetScene _scene = new();
    private readonly PointerRouter _pointer = new();
    private readonly KeyRouter _keys = new();
    private readonly FocusRouter _focus = new();
    private readonly FocusRing _ring = new();
    private readonly Queue<ModelPicture> _expected = [];

    public static WidgetSystem Current => World.Current.Local<WidgetSystem>();

    /// <summary>The control under the mouse.</summary>
    public Control? Hovered { get; private set; }

    /// <summary>The control that keys and pad work, whether or not its ring shows.</summary>
    public Control? Focused => _focus.Focused;

    /// <summary>The focus ring shows: the hand is on the keys or a pad, and a control has the focus.</summary>
    public bool FocusShown => _focus.Shown;

    /// <summary>Some window is up that keys and pad can work; while none is, as in a fight, their buttons steer and strike.</summary>
    public bool HasFocusTargets => _focus.HasTargets;

    /// <summary>
    /// The back key went down: Escape, or the pad's East while a window is up (in a fight it is a button of its own). Not
    /// while a text field is edited: Escape then ends the typing, and East deletes on the keyboard that the pad types with.
    /// </summary>
    public bool BackPressed =>
        Editing == null && (Input.WasPressed(Key.Escape) || (_focus.HasTargets && Input.WasPressed(PadButton.East)));

    /// <summary>Turns Tab's order within a row for a language read from the right.</summary>
    public bool ReadsFromRight { get => _focus.ReadsFromRight; set => _focus.ReadsFromRight = value; }

    /// <summary>The text field that has the keyboard.</summary>
    public TextField? Editing { get; internal set; }

    internal IReadOnlyList<Canvas> Canvases => _canvases;

    protected internal override int Order => 100;

    /// <summary>Everything to draw now, back to front. The list is reused.</summary>
    public List<WidgetItem> CollectItems()
    {
        var scene = BuildScene();
        Hovered = scene.Hit(Input.Pointer)?.Node.FindAbove<Control>();
        if (_focus.Shown)
            _ring.AddTo(scene, _focus.Focused!);
        return scene.Items;
    }

    /// <summary>
    /// Asks for a picture of a model that widgets will soon show to be made ahead, one a frame from the next frame on: made
    /// when first shown, it would cost a frame in which the player is doing something. Ask when nothing is to be done, as
    /// behind a loading screen.
    /// </summary>
    public void Expect(Picture? picture)
    {
        if (picture is ModelPicture model && !_expected.Contains(model))
            _expected.Enqueue(model);
    }

    /// <summary>For the window: the next picture to make ahead, if any.</summary>
    public bool TryTakeExpected([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out ModelPicture? picture) =>
        _expected.TryDequeue(out picture);

    /// <summary>Gives the focus to a control that can take it now; false if it cannot.</summary>
    public bool Focus(Control control) => _focus.Focus(control);

    /// <summary>What could take the focus now, back to front.</summary>
    public IEnumerable<Control> Focusable() => _focus.Look().Select(candidate => candidate.Control);

    /// <summary>Where the focus would go from where it is in a direction; null where nothing lies that way.</summary>
    public Control? FocusNeighbour(NavDirection direction) => _focus.Neighbour(direction);

    /// <summary>
    /// The arrows that walk the focus from where it is to a control, fewest first; null if no walk reaches it.
    /// </summary>
    public List<NavDirection>? FocusWalk(Control to) => Focused is { } from ? FocusWalk(from, to) : null;

    /// <summary>The arrows that walk the focus from one control to another, fewest first; null if no walk reaches it.</summary>
    public List<NavDirection>? FocusWalk(Control from, Control to)
    {
        if (_focus.Look().Count == 0)
            return null;
        var came = new Dictionary<Control, (Control From, NavDirection Way)>();
        var queue = new Queue<Control>([from]);
        came[from] = (from, NavDirection.None);
        while (queue.TryDequeue(out var at) && at != to)
        {
            foreach (var way in (ReadOnlySpan<NavDirection>)[NavDirection.Up, NavDirection.Down, NavDirection.Left, NavDirection.Right])
            {
                if (_focus.Neighbour(at, way) is { } next && came.TryAdd(next, (at, way)))
                    queue.Enqueue(next);
            }
        }
        if (!came.ContainsKey(to))
            return null;
        var walk = new List<NavDirection>();
        for (var at = to; at != from; at = came[at].From)
            walk.Add(came[at].Way);
        walk.Reverse();
        return walk;
    }

    /// <summary>The widget that a press at this screen point would reach.</summary>
    public Widget? WidgetAt(Vector2 point) => BuildScene().Hit(point);

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal WidgetScene BuildScene()
    {
        _scene.Build(_canvases);
        return _scene;
    }

    protected internal override void BeginFrame()
    {
        _pointer.Route(this, mayPress: Input.Feed.WantsSeveralTouches || !_keys.IsHoldingButton);
        _focus.Route(this);
        _keys.Route(this, pressTaken: _focus.TookPress, padBack: _focus.HasTargets);
    }

    protected internal override void BeforeDraw()
    {
        foreach (var canvas in _canvases)
            canvas.LayOut();
    }
}
