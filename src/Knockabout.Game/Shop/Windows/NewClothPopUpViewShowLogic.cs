namespace Knockabout.Game;

/// <summary>Lets the new-clothes pop-up open in the lobby when unlocked clothes wait to be shown.</summary>
public sealed class NewClothPopUpViewShowLogic(
    ShopFeature shop, ViewFeature views, LevelsFeature levels, PopUpCheckerFeature popUps, TutorialFeature tutorial)
    : IStart, IDisposable
{
    public void Start() => views.OnGetConditionOpenView += OnGetConditionOpenView;

    public void Dispose() => views.OnGetConditionOpenView -= OnGetConditionOpenView;

    private void OnGetConditionOpenView(EnumView view, List<Func<bool>> conditions)
    {
        if (view == EnumView.NewClothes)
            conditions.Add(CanBeShown);
    }

    private bool CanBeShown() => shop.waitShowUnlockedClothes.Count > 0
        && levels is { state: EnumLevelState.Lobby, isControlsTutorialCompleted: true }
        && popUps.IsConditionCompleted(EnumView.NewClothes)
        && tutorial.currentTutorial == EnumTutorialStep.None;
}
