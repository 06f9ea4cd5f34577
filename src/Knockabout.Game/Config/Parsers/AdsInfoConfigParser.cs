/*
 * Builds the remote ad rules from a JSON array, turning both fields of each entry into enum
 * values. The list is replaced whole, and if it ends up empty, ConfigGetterFeature answers with
 * the local rules.
 */
namespace Knockabout.Game;

/// <summary>Reads the place rules of ads.</summary>
public sealed class AdsInfoConfigParser : ConfigParserBase
{
    protected override string GetKey(string devPostfix) => RemoteConfigKeys.ACTIVE_ADS + devPostfix;

    protected override void Parse(string json, ConfigFeature configFeature, SaveAndLoadDataFeature save)
    {
        configFeature.adsFeatureRemoteConfig.activeAds = RemoteJson.ReadArray<AdsInfoRemoteData>(json)
            .Select(rule => new AdsInfo
            {
                typeAds = RemoteJson.ValueOf<EnumAdType>(rule.typeAds),
                placementForShow = RemoteJson.ValueOf<EnumAdPlacementType>(rule.placementForShow),
            })
            .ToList();
    }
}
