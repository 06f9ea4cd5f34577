namespace Knockabout.Game;

/// <summary>
/// Registers its control to be frozen with all the others during a transition, until the next window comes or goes.
/// </summary>
public sealed class ButtonBlocker : Component
{
    public bool dontBlockIfNoConnection;

    private Control _btn = null!;
    private Panel? _view;

    public static event Action OnButtonsBlocked { add => Shared.blocked += value; remove => Shared.blocked -= value; }

    public static event Action OnButtonsUnblocked { add => Shared.unblocked += value; remove => Shared.unblocked -= value; }

    public static bool waitToUnblock => Shared.waitToUnblock;

    private static Registry Shared => World.Current.Local<Registry>();

    private bool MayBlock =>
        !dontBlockIfNoConnection || (ContainerAccess.Resolve<InternetConnectionFeature>()?.isConnected ?? true);

    public static void UnblockAllBtns()
    {
        Shared.blockingButtons.ForEach(control => control.Interactable = true);
        Shared.waitToUnblock = false;
        Shared.unblocked?.Invoke();
    }

    public static void ForceBlockAllBtns() => Block(exclude: null);

    public void BlockAllBtns() => BlockAllBtnsExclude(null);

    public void BlockAllBtnsExclude(Control? exclude)
    {
        if (MayBlock)
            Block(exclude);
    }

    protected override void OnWake()
    {
        _btn = Node.Require<Control>();
        Shared.blockingButtons.Add(_btn);
        _view = Node.FindAbove<Panel>();
        _view?.Shown += EndBlock;
        _view?.Hidden += EndBlock;
    }

    protected override void OnEnable() => EndBlock();

    protected override void OnDisable() => EndBlock();

    protected override void OnDestroy()
    {
        Shared.blockingButtons.Remove(_btn);
        _view?.Shown -= EndBlock;
        _view?.Hidden -= EndBlock;
    }

    private static void Block(Control? exclude)
    {
        foreach (var control in Shared.blockingButtons.Where(control => control != exclude))
            control.Interactable = false;
        Shared.waitToUnblock = true;
        Shared.blocked?.Invoke();
    }

    private void EndBlock()
    {
        if (Shared.waitToUnblock)
            UnblockAllBtns();
    }

    private sealed class Registry
    {
        public readonly List<Control> blockingButtons = [];
        public bool waitToUnblock;
        public Action? blocked;
        public Action? unblocked;
    }
}
