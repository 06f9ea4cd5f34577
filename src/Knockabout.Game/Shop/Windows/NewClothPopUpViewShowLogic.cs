namespace Knockabout.Game;

/// <summary>Lets the new-clothes pop-up open in the lobby when unlocked clothes wait to be shown.</summary>
public sealed class NewClothPopUpViewShowLogic(
    ShopFeature shop, ViewFeature views, LevelsFeature levels, PopUpCheckerFeature popUps, TutorialFeature tutorial)
    : ViewConditionLogic(EnumView.NewClothes, views)
{
    protected override bool MayOpen() => shop.waitShowUnlockedClothes.Count > 0
        && levels is { state: EnumLevelState.Lobby, isControlsTutorialCompleted: true }
        && popUps.IsConditionCompleted(View)
        && tutorial.currentTutorial == EnumTutorialStep.None;
}
