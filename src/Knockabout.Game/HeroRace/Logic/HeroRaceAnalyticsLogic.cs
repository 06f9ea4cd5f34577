namespace Knockabout.Game;

/// <summary>Hears of the race's fights and of its end, but reports neither: only the prize is reported, by the shop.</summary>
public sealed class HeroRaceAnalyticsLogic : Component
{
    [Inject] private readonly HeroRaceFeature _race = null!;
    [Inject] private readonly LevelsFeature _levels = null!;

    protected override void OnEnable()
    {
        _levels.OnLevelSet.Add(ReportNothing);
        _levels.OnStateSet.Add(ReportNothing);
        _race.OnHeroRaceEnd.Add(ReportNothing);
    }

    protected override void OnDisable()
    {
        _levels.OnLevelSet.Remove(ReportNothing);
        _levels.OnStateSet.Remove(ReportNothing);
        _race.OnHeroRaceEnd.Remove(ReportNothing);
    }

    private static void ReportNothing()
    {
    }
}
