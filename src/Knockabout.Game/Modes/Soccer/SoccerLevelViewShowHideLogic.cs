namespace Knockabout.Game;

/// <summary>Brings up the scoreboard for a football match, and throws it away when the match is over.</summary>
public sealed class SoccerLevelViewShowHideLogic(LevelsFeature levels, ViewFeature views) : Logic, IStart
{
    private bool _requested;

    public void Start() => Listen(levels.OnAfterStateSet, Refresh);

    private void Refresh()
    {
        if (_requested)
            views.RemoveCachedView(EnumView.SoccerLevel);

        _requested = levels.FightMarker<SoccerLevelRef>() is not null;
        if (_requested)
            views.RequestShow(EnumView.SoccerLevel);
    }
}
