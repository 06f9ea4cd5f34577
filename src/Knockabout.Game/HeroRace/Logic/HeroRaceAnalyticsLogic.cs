namespace Knockabout.Game;

/// <summary>Hears of the race's fights and of its end, but reports neither: only the prize is reported, by the shop.</summary>
public sealed class HeroRaceAnalyticsLogic : Component
{
    [Inject] private readonly HeroRaceFeature _race = null!;
    [Inject] private readonly LevelsFeature _levels = null!;

    protected override void OnEnable()
    {
        Listen(_levels.OnLevelSet, ReportNothing);
        Listen(_levels.OnStateSet, ReportNothing);
        Listen(_race.OnHeroRaceEnd, ReportNothing);
    }

    private static void ReportNothing()
    {
    }
}
