/*
 * Plays a show and a hide sound from one of two sources, picked by engineExecutionFuncs: the
 * component's own enabling and disabling, or the panel's ShowStarted and HideStarted events. The
 * flag keeps the two apart, so one opening is not heard twice.
 */
namespace Knockabout.Game;

/// <summary>Plays the pop-up sounds when its panel comes and goes.</summary>
public sealed class PopupSoundPlayer : Component
{
    /// <summary>Follow the component's own switching instead of the panel.</summary>
    public bool engineExecutionFuncs;

    public Panel? view;

    protected override void OnWake()
    {
        view ??= Node.Get<Panel>();
        // Leaving before the null check lets a component in this mode do without a panel.
        if (engineExecutionFuncs)
            return;
        if (view is null)
        {
            Log.Error("Cannot find button on " + Node.Name);
            return;
        }

        ListenWhileAlive(view.ShowStarted, () => Play(EnumSound.PopupShow));
        ListenWhileAlive(view.HideStarted, () => Play(EnumSound.PopupHide));
    }

    protected override void OnEnable()
    {
        if (engineExecutionFuncs)
            Play(EnumSound.PopupShow);
    }

    protected override void OnDisable()
    {
        if (engineExecutionFuncs)
            Play(EnumSound.PopupHide);
    }

    private static void Play(EnumSound sound)
    {
        if (ContainerAccess.TryResolve(out AudioFeature? audio))
            audio.PlaySound(sound);
    }
}
