/*
 * Stores the offline-play limits from the remote JSON in the shared ConfigFeature and marks them
 * as loaded; a JSON null leaves the earlier limits in place.
 */
namespace Knockabout.Game;

/// <summary>Reads the limits of offline play.</summary>
public sealed class NoInternetNoGameConfigParser : ConfigParserBase
{
    protected override string GetKey(string devPostfix) => RemoteConfigKeys.NO_INTERNET_NO_GAME + devPostfix;

    protected override void Parse(string json, ConfigFeature configFeature, SaveAndLoadDataFeature save)
    {
        if (RemoteJson.Read<NoInternetNoGameRemoteConfig>(json) is not { } config)
            return;

        config.configLoaded = true;
        configFeature.noInternetNoGameRemoteConfig = config;
    }
}
