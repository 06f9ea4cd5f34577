namespace Knockabout.Engine;

/// <summary>Lays the canvases out before each picture, and hands pointer and keys to the widgets before each update.</summary>
public sealed class WidgetSystem : WorldSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly WidgetScene _scene = new();
    private readonly PointerRouter _pointer = new();
    private readonly KeyRouter _keys = new();
    private readonly Queue<ModelPicture> _expected = [];

    public static WidgetSystem Current => World.Current.Local<WidgetSystem>();

    /// <summary>The control under the mouse.</summary>
    public Control? Hovered { get; private set; }

    /// <summary>The text field that has the keyboard.</summary>
    public TextField? Editing { get; internal set; }

    internal IReadOnlyList<Canvas> Canvases => _canvases;

    protected internal override int Order => 100;

    /// <summary>Everything to draw now, back to front. The list is reused.</summary>
    public List<WidgetItem> CollectItems()
    {
        var scene = BuildScene();
        Hovered = scene.Hit(Input.Pointer)?.Node.FindAbove<Control>();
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
        _keys.Route(this);
    }

    protected internal override void BeforeDraw()
    {
        foreach (var canvas in _canvases)
            canvas.LayOut();
    }
}
