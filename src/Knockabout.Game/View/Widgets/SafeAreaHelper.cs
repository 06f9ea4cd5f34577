/*
 * Turns the screen's safe area into anchors for the child widget. Each enabled helper polls the
 * screen every frame, but they share one Watch per world: the first to see a change records it and
 * refreshes all helpers, so the others find nothing new. A helper also applies the area when it
 * wakes and, if levels can be resolved, whenever a level is set while it is enabled.
 */
namespace Knockabout.Game;

/// <summary>Keeps a canvas's child "SafeArea" on the part of the screen that nothing covers.</summary>
public sealed class SafeAreaHelper : Component
{
    public bool excludeYSafeAreaSpace;

    private Widget? _safeAreaTransform;
    private LevelsFeature? _levels;


    public static Signal OnResolutionOrOrientationChanged => Shared.changed;

    private static Watch Shared => World.Current.Local<Watch>();

    /// <summary>
    /// Halves the stored size, not the present one, so a repeated call doesn't halve again: 1920 x
    /// 1080 gives 960 x 540 both times.
    /// </summary>
    public static void Changerw() => Screen.Size = Vector2.Truncate(Shared.currentResolution / 2);

    public static void RestoreResolution() => Screen.Size = Shared.currentResolution;

    public static void ShowSSA()
    {
        var orientation = Screen.Aspect >= 1 ? "Landscape" : "Portrait";
        Log.Error($"<color=cyan> SO {orientation} SSA : {Screen.SafeArea.Min} {Screen.SafeArea.Size}</color>");
    }

    public void ApplySafeArea()
    {
        if (!_safeAreaTransform.Exists())
            return;
        // Anchors are fractions of the screen: on a height of 2000, an area from 100 to 1900 gives
        // 0.05 and 0.95.
        var (min, max) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
        _safeAreaTransform.AnchorMin = excludeYSafeAreaSpace ? min with { Y = 0 } : min;
        _safeAreaTransform.AnchorMax = excludeYSafeAreaSpace ? max with { Y = 1 } : max;
    }

    protected override void OnWake()
    {
        ContainerAccess.TryResolve(out _levels);
        // The last helper to wake decides the size that Changerw halves and RestoreResolution
        // brings back.
        Shared.currentResolution = Screen.Size;
        Shared.helpers.Add(this);
        _safeAreaTransform = Node.Children.FirstOrDefault(child => child.Name == "SafeArea")?.Get<Widget>();
        ApplySafeArea();
    }

    protected override void OnEnable()
    {
        if (_levels is not null)
            Listen(_levels.OnLevelSet, ApplySafeArea);
    }

    protected override void OnDestroy() => Shared.helpers.Remove(this);

    // A window's orientation changes only with its size, so one test covers both.
    protected override void OnUpdate()
    {
        var shared = Shared;
        if (shared.lastSafeArea != Screen.SafeArea)
        {
            shared.lastSafeArea = Screen.SafeArea;
            shared.helpers.ForEach(helper => helper.ApplySafeArea());
        }
        if (shared.lastResolution != Screen.Size)
        {
            shared.lastResolution = Screen.Size;
            shared.changed?.Invoke();
        }
    }

    private sealed class Watch
    {
        public readonly List<SafeAreaHelper> helpers = [];
        public Vector2 lastResolution = Screen.Size;
        public Rect lastSafeArea = Screen.SafeArea;
        public Vector2 currentResolution = Screen.Size;
        public readonly Signal changed = new();
    }
}
