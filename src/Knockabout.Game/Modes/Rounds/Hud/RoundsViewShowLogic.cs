namespace Knockabout.Game;

/// <summary>Asks for the rounds' HUD as such a fight begins, and throws it away when the fight is over.</summary>
public sealed class RoundsViewShowLogic(LevelsFeature levels, ViewFeature views) : Logic, IStart
{
    public void Start() => Listen(levels.OnStateSet, TryShowView);

    private void TryShowView()
    {
        if (levels is { state: EnumLevelState.Running, IsRoundsArena: true })
            views.RequestShow(EnumView.MortalCombat);
        else
            views.RemoveCachedView(EnumView.MortalCombat);
    }
}
