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
    private ConfigFeature remote = null!;

    public ViewLocalConfig LocalConfig => viewConfig;

    public IReadOnlyDictionary<EnumView, int> GetViewPriority =>
        UnlessEmpty(remote.popUpConditionConfig.Priority) ?? viewConfig.priority;

    public IReadOnlyDictionary<EnumView, PopUpConditionShow> GetConditionsPopUp =>
        UnlessEmpty(remote.popUpConditionConfig.Condition) ?? viewConfig.conditionPopUp;

    public IReadOnlyList<AdsInfo> GetActiveAds => UnlessEmpty(remote.adsFeatureRemoteConfig.activeAds) ?? adsSettings.activeAds;

    public IReadOnlyDictionary<int, int> GetScoresForPlace =>
        UnlessEmpty(remote.leaderboardRemoteConfig.scoresForPlace) ?? leaderboardConfig.ScoresForPlace;

    [Inject]
    public void Construct(ConfigFeature configFeature) => remote = configFeature;

    public AnimationRemoteData? GetAnimationData(string id) =>
        remote.animationRemoteConfig.animations.GetValueOrDefault(id) ?? animationsConfig.GetAnimationData(id);

    public bool IsActiveFlagForAds(EnumAdType adType) =>
        remote.adsFeatureRemoteConfig.adsFlags.Concat(adsSettings.adsFlags).FirstOrDefault(flag => flag.typeAds == adType)
            is { enableAds: true };

    private static T? UnlessEmpty<T>(T table) where T : class, System.Collections.ICollection => table.Count > 0 ? table : null;
}
