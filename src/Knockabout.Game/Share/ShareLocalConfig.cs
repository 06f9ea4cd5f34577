namespace Knockabout.Game;

/// <summary>The invitation that the share button sends, and the game's links.</summary>
public sealed class ShareLocalConfig : Asset
{
    /// <summary>Its translation has {0} for the product's name.</summary>
    public string _localizationKeySharing = "";
    public string _appsflyerOnelink = "";
    public string _iosAppLink = "";
    public string _androidAppLink = "";
    public string _analyticsKey = "";
    public string _analyticTargetSharingKey = "";

    public string LocalizationKeySharing => _localizationKeySharing;

    public string AppsflyerOnelink => _appsflyerOnelink;

    public string IOSAppLink => _iosAppLink;

    public string AndroidAppLink => _androidAppLink;

    public string AnalyticsKey => _analyticsKey;

    public string AnalyticTargetSharingKey => _analyticTargetSharingKey;
}
