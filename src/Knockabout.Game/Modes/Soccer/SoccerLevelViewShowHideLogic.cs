namespace Knockabout.Game;

/// <summary>Brings up the scoreboard for a football match, and throws it away when the match is over.</summary>
public sealed class SoccerLevelViewShowHideLogic(LevelsFeature levels, ViewFeature views) : IStart, IDisposable
{
    private bool _requested;

    public void Start() => levels.OnAfterStateSet.Add(Refresh);

    public void Dispose() => levels.OnAfterStateSet.Remove(Refresh);

    private void Refresh()
    {
        if (_requested)
            views.RemoveCachedView(EnumView.SoccerLevel);

        _requested = levels.FightMarker<SoccerLevelRef>() is not null;
        if (_requested)
            views.RequestShow(EnumView.SoccerLevel);
    }
}
