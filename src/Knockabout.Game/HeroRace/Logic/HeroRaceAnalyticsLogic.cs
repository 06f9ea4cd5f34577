namespace Knockabout.Game;

/// <summary>Hears of the race's fights and of its end, but reports neither: only the prize is reported, by the shop.</summary>
public sealed class HeroRaceAnalyticsLogic : Component
{
    [Inject] private readonly HeroRaceFeature _race = null!;
    [Inject] private readonly LevelsFeature _levels = null!;

    protected override void OnEnable()
    {
        _levels.OnLevelSet += ReportNothing;
        _levels.OnStateSet += ReportNothing;
        _race.OnHeroRaceEnd += ReportNothing;
    }

    protected override void OnDisable()
    {
        _levels.OnLevelSet -= ReportNothing;
        _levels.OnStateSet -= ReportNothing;
        _race.OnHeroRaceEnd -= ReportNothing;
    }

    private static void ReportNothing()
    {
    }
}
