/*
 * Swaps the remote list of ad switches for the entries of a JSON array; the new list is complete
 * before it is assigned, so an entry that throws leaves the old one in place.
 */
namespace Knockabout.Game;

/// <summary>Reads the switches of the ad types.</summary>
public sealed class AdsFlagConfigParser : ConfigParserBase
{
    protected override string GetKey(string devPostfix) => RemoteConfigKeys.ADS_FLAG + devPostfix;

    protected override void Parse(string json, ConfigFeature configFeature, SaveAndLoadDataFeature save)
    {
        configFeature.adsFeatureRemoteConfig.adsFlags = RemoteJson.ReadArray<AdsFlagContent>(json)
            .Select(flag => new AdsFlag { typeAds = RemoteJson.ValueOf<EnumAdType>(flag.typeAds), enableAds = flag.enableAds })
            .ToList();
    }
}
