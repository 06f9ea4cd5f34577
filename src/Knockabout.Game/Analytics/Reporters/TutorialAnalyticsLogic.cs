/*
 * Times tutorial steps by Clock.Time and sends an event for those that GetStepName knows. The
 * start time is set in Start, when a step begins, and after a reported completion. Because of that
 * last reset, a step that completes without a start signal is timed from the previous reported
 * one.
 */
namespace Knockabout.Game;

/// <summary>Reports the named tutorial steps with the game time that each took.</summary>
public sealed class TutorialAnalyticsLogic(AnalyticsFeature analytics, TutorialFeature tutorial) : Logic, IStart
{
    private float _stepStartTime;

    /// <summary>
    /// Null marks a step that is not reported.
    /// </summary>
    public static string? GetStepName(EnumTutorialStep step) => step switch
    {
        EnumTutorialStep.Start => "01_tutorial_level_start",
        EnumTutorialStep.Controls => "02_tutorial_controls",
        EnumTutorialStep.End => "03_tutorial_level_complete",
        EnumTutorialStep.HowToPlayLevel => "04_tutorial_how_to_play_level",
        EnumTutorialStep.Boost5Lvl => "05_tutorial_get_boost",
        EnumTutorialStep.OpenHeroPath => "06_tutorial_open_hero_path",
        EnumTutorialStep.ClaimAllHeroPathRewards => "07_tutorial_claim_hero_path_rewards",
        _ => null,
    };

    public void Start()
    {
        _stepStartTime = Clock.Time;
        Listen(tutorial.OnStartTutorialStep, OnStepStarted);
        Listen(tutorial.OnTutorialStepCompleted, ReportTutorialStepCompleted);
    }

    private void OnStepStarted(EnumTutorialStep step) => _stepStartTime = Clock.Time;

    private void ReportTutorialStepCompleted(EnumTutorialStep step)
    {
        // An unnamed step leaves the start time alone, so its duration counts towards the next
        // step unless that one signals its start.
        if (GetStepName(step) is not { } name)
            return;

        // The cast drops the fraction: a step begun at 12.5 and completed at 20.2 reports 7.
        analytics.SendAppMetricaEvent(new(AnalyticsEventNames.Tutorial, new()
        {
            [AnalyticsParamsNames.StepName] = name,
            [AnalyticsParamsNames.Time] = (int)(Clock.Time - _stepStartTime),
        }, sendFromBuffer: true));
        _stepStartTime = Clock.Time;
    }
}
