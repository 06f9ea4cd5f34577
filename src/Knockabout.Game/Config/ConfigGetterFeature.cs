/*
 * Joins the remote records of ConfigFeature with the local settings at the moment of asking, so
 * values fetched later show up in the next call without any refresh.
 */
namespace Knockabout.Game;

/// <summary>
/// Answers with the remote value when there is one and with the authored one otherwise, choosing anew at every call.
/// </summary>
public sealed class ConfigGetterFeature(
    ViewLocalConfig viewConfig,
    AnimationsLocalConfig animationsConfig,
    AdsSettings adsSettings,
    GlobalLeaderboardLocalConfig leaderboardConfig) : Component
{
    private ConfigFeature _remote = null!;

    public ViewLocalConfig LocalConfig => viewConfig;

    public IReadOnlyDictionary<EnumView, int> GetViewPriority =>
        UnlessEmpty(_remote.popUpConditionConfig.Priority) ?? viewConfig.priority;

    public IReadOnlyDictionary<EnumView, PopUpConditionShow> GetConditionsPopUp =>
        UnlessEmpty(_remote.popUpConditionConfig.Condition) ?? viewConfig.conditionPopUp;

    public IReadOnlyList<AdsInfo> GetActiveAds => UnlessEmpty(_remote.adsFeatureRemoteConfig.activeAds) ?? adsSettings.activeAds;

    public IReadOnlyDictionary<int, int> GetScoresForPlace =>
        UnlessEmpty(_remote.leaderboardRemoteConfig.scoresForPlace) ?? leaderboardConfig.ScoresForPlace;

    [Inject]
    public void Construct(ConfigFeature configFeature) => _remote = configFeature;

    /// <summary>
    /// The fallback works per id here, so one remote animation leaves the local data of the others
    /// in use.
    /// </summary>
    public AnimationRemoteData? GetAnimationData(string id) =>
        _remote.animationRemoteConfig.animations.GetValueOrDefault(id) ?? animationsConfig.GetAnimationData(id);

    /// <summary>
    /// Remote flags come first, so a remote false beats a local true; a type found in neither list
    /// counts as off.
    /// </summary>
    public bool IsActiveFlagForAds(EnumAdType adType) =>
        _remote.adsFeatureRemoteConfig.adsFlags.Concat(adsSettings.adsFlags).FirstOrDefault(flag => flag.typeAds == adType)
            is { enableAds: true };

    /// <summary>
    /// An empty table becomes null so that ?? moves on to the local one; the two are not merged.
    /// </summary>
    private static T? UnlessEmpty<T>(T table) where T : class, System.Collections.ICollection => table.Count > 0 ? table : null;
}
