namespace Knockabout.Content;

/// <summary>
/// Marks the cross of a pop-up, so that the back arrow can tell when the player already has a way out. While another
/// pop-up covers the cross it fades out, so that only the top window offers one.
/// </summary>
/// <param name="window">What the cross closes: a hit anywhere below it is a hit on the cross's own window.</param>
internal sealed class PopupCross(Node window) : Component
{
    private readonly Node _window = window;
    private WidgetGroup _group = null!;

    public static bool AnyShown => Shown.Count > 0;

    private static HashSet<PopupCross> Shown => World.Current.Local<HashSet<PopupCross>>();

    protected override void OnWake() => _group = Node.Get<WidgetGroup>() ?? Node.Add<WidgetGroup>();

    protected override void OnEnable()
    {
        Shown.Add(this);
        Uncover();
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        Uncover();
    }

    // A lone cross has nothing above it, so the screen is only searched while two windows stand on each other.
    protected override void OnLateUpdate()
    {
        if (Shown.Count < 2)
            Uncover();
        else if (IsCovered())
            (_group.Alpha, _group.TakesPointer) = (0, false);
        else
            Uncover();
    }

    private void Uncover() => (_group.Alpha, _group.TakesPointer) = (1, true);

    /// <summary>
    /// Covered when what the pointer would reach at the cross's centre is another window's. With the cross faded out that is
    /// its own frame, unless something still lies on top.
    /// </summary>
    private bool IsCovered()
    {
        var hit = WidgetSystem.Current.WidgetAt(Widget.Of(Node).ScreenBounds.Center);
        for (var node = hit?.Node; node is not null; node = node.Parent)
        {
            if (node == _window)
                return false;
            if (Shown.Any(other => other != this && other._window == node))
                return true;
        }

        return false;
    }
}
