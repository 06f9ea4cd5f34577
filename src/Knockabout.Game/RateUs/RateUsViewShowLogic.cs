namespace Knockabout.Game;

/// <summary>Gives the rate-us pop-up its opening condition.</summary>
public sealed class RateUsViewShowLogic(RateUsViewFeature rateUs, ViewFeature views) : IStart, IDisposable
{
    public void Start() => views.OnGetConditionOpenView += OnGetConditionOpenView;

    public void Dispose() => views.OnGetConditionOpenView -= OnGetConditionOpenView;

    private void OnGetConditionOpenView(EnumView view, List<Func<bool>> conditions)
    {
        if (view == EnumView.RateUs)
            conditions.Add(rateUs.CanBeShown);
    }
}
