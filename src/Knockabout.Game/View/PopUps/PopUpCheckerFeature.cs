/*
 * Looks up a view's rule in the config and measures the current win or battle count against its
 * first-show count and interval. Nothing is remembered between calls, and a view without a rule is
 * neither due nor enabled. Only the Android counts are read.
 */
namespace Knockabout.Game;

/// <summary>Holds a pop-up's counter rule against the player's battles or wins.</summary>
public sealed class PopUpCheckerFeature : Component
{
    private ConfigGetterFeature _config = null!;
    private LevelsFeature _levels = null!;

    [Inject]
    public void Construct(ConfigGetterFeature config, LevelsFeature levels)
    {
        _config = config;
        _levels = levels;
    }

    /// <summary>With a first show at 3 and an interval of 2, a pop-up is due at 3, 5, 7 and so on.</summary>
    public bool IsConditionCompleted(EnumView view) =>
        RuleOf(view) is { enableView: true, countGameBetweenShowAndroid: not 0 } rule && IsOnInterval(rule);

    /// <summary>
    /// Does not check that the pop-up is due. With a first show at 3 and an interval of 2, count 5
    /// gives an interval reason, while 3 and 4 both give a first-show reason.
    /// </summary>
    public EPopupShowReason GetPopupShowReason(EnumView view)
    {
        if (RuleOf(view) is not { } rule)
            return EPopupShowReason.None;

        if (rule.countGameBetweenShowAndroid >= 1 && SinceFirstShow(rule) > 0 && IsOnInterval(rule))
            return rule.isOnlyWin ? EPopupShowReason.ReachWinIntervalCount : EPopupShowReason.ReachBattlesIntervalCount;
        return rule.isOnlyWin ? EPopupShowReason.ReachFirstWinsCount : EPopupShowReason.ReachFirstBattlesCount;
    }

    public bool IsViewEnabled(EnumView view) => RuleOf(view) is { enableView: true };

    public bool NeedUseWin(EnumView view) => RuleOf(view) is { isOnlyWin: true };

    private PopUpConditionShow? RuleOf(EnumView view) => _config.GetConditionsPopUp.GetValueOrDefault(view);

    private int SinceFirstShow(PopUpConditionShow rule) =>
        (rule.isOnlyWin ? _levels.WinsCount : _levels.battlesCount) - rule.countGameForFirstShowAndroid;

    /// <summary>
    /// Callers rule out a zero interval first, as the remainder would throw. The sign test matters
    /// too: at count 1 the difference is -2, whose remainder by 2 is also 0.
    /// </summary>
    private bool IsOnInterval(PopUpConditionShow rule) =>
        SinceFirstShow(rule) >= 0 && SinceFirstShow(rule) % rule.countGameBetweenShowAndroid == 0;
}
