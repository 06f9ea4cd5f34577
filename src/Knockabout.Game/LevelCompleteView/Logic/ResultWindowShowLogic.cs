namespace Knockabout.Game;

/// <summary>Keeps one of the result screens open for as long as the fight is complete.</summary>
public abstract class ResultWindowShowLogic(EnumView view, LevelsFeature levels, ViewFeature views) : Logic, IStart
{
    public void Start() => Listen(levels.OnStateSet, TryShowHideView);

    private void TryShowHideView()
    {
        if (levels.state == EnumLevelState.LevelComplete)
            views.RequestShow(view);
        else if (views.IsActiveView(view) || views.HasPendingShowRequest(view))
            views.RequestHide(view);
    }
}
