namespace Knockabout.Game;

/// <summary>The base of the logic that owns a view's opening condition.</summary>
public abstract class ViewConditionLogic(EnumView view, ViewFeature views) : Logic, IStart
{
    protected EnumView View => view;
    protected ViewFeature Views => views;

    /// <summary>A view of a higher priority is showing.</summary>
    protected bool IsOutranked => views.IsActiveViewHigherPriorityThan(view);

    public virtual void Start() => Listen(views.OnGetConditionOpenView, AddCondition);

    protected abstract bool MayOpen();

    private void AddCondition(EnumView asked, List<Func<bool>> conditions)
    {
        if (asked == view)
            conditions.Add(MayOpen);
    }
}
