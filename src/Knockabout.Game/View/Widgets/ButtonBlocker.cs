/*
 * Keeps one list of controls per world and switches them off or on together. An instance adds its
 * control on waking and removes it on destruction. A block sets waitToUnblock; the next instance
 * to be enabled or disabled, or to have its panel shown or hidden, lifts the block for the whole
 * list and clears the flag, so further events do nothing until another block.
 */
namespace Knockabout.Game;

/// <summary>
/// Registers its control to be frozen with all the others during a transition, until the next window comes or goes.
/// </summary>
public sealed class ButtonBlocker : Component
{
    public bool dontBlockIfNoConnection;

    private Control _btn = null!;
    private Panel? _view;

    public static Signal OnButtonsBlocked => Shared.blocked;

    public static Signal OnButtonsUnblocked => Shared.unblocked;

    public static bool waitToUnblock => Shared.waitToUnblock;

    private static Registry Shared => World.Current.Local<Registry>();

    /// <summary>
    /// With dontBlockIfNoConnection set, the answer follows the connection, and a feature that
    /// can't be resolved counts as connected. ForceBlockAllBtns skips this test.
    /// </summary>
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
        if (_view is null)
            return;

        ListenWhileAlive(_view.Shown, EndBlock);
        ListenWhileAlive(_view.Hidden, EndBlock);
    }

    protected override void OnEnable() => EndBlock();

    protected override void OnDisable() => EndBlock();

    protected override void OnDestroy() => Shared.blockingButtons.Remove(_btn);

    private static void Block(Control? exclude)
    {
        foreach (var control in Shared.blockingButtons.Where(control => control != exclude))
            control.Interactable = false;
        Shared.waitToUnblock = true;
        Shared.blocked?.Invoke();
    }

    private void EndBlock()
    {
        // Without this test, each window event would switch on controls that were disabled for
        // reasons other than a block.
        if (Shared.waitToUnblock)
            UnblockAllBtns();
    }

    private sealed class Registry
    {
        public readonly List<Control> blockingButtons = [];
        public bool waitToUnblock;
        public readonly Signal blocked = new();
        public readonly Signal unblocked = new();
    }
}
