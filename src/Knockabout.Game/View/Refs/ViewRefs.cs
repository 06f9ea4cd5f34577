namespace Knockabout.Game;

/// <summary>The base of the component that carries a view's buttons, texts and images for its logic.</summary>
public abstract class ViewRefs : Component
{
    /// <summary>Unless set, the view this holder sits in.</summary>
    public ViewComponent ViewComponent
    {
        get => field ??= Node.FindAbove<ViewComponent>()!;
        set;
    }

    /// <summary>Hides the panels behind the back of <see cref="ViewFeature"/>: no queue, no bookkeeping, no events.</summary>
    public void HideAllViews(bool instant) => ViewComponent.HidePanels(instant);
}
