/*
 * Checks how the values of remote-config.json are laid over the authored ones. A test writes the
 * file into the data folder, calls Start, and reads the outcome through the config features and
 * the saved data. Two kinds of failure are kept apart: a malformed value costs only itself, while
 * a failed fetch applies nothing. The last test covers a start without a network.
 */
using System.Text.Json;

namespace Knockabout.Game.Tests;

public sealed class RemoteConfigTests : CoreStage
{
    private static ConfigFeature Config => Get<ConfigFeature>();
    private static ConfigGetterFeature Getter => Get<ConfigGetterFeature>();

    [Theory]
    [InlineData("false")]
    [InlineData("true")]
    public void TheShippedValuesLoadWithoutAnError(string debugMode)
    {
        Start($"DebugSettings.debugMode={debugMode}");

        Assert.Empty(Errors);
        Assert.True(Config.levelsFeatureRemoteConfig.dailyArenaDataLoaded);
        Assert.False(Config.levelsFeatureRemoteConfig.arenasOrderDataLoaded);
        Assert.True(Getter.IsActiveFlagForAds(EnumAdType.Rewarded));
    }

    [Fact]
    public void RemoteValuesReplaceTheAuthoredOnes()
    {
        // Values may be JSON written inside a string, as for view_priority, or plain JSON, as for
        // active_ads.
        File.WriteAllText(PathOf("remote-config.json"), """
            {
              "interstitial": "45",
              "view_priority": "[{\"view\":\"rateus\",\"priority\":7},{\"view\":\"Nope\"},{\"view\":4,\"priority\":9}]",
              "active_ads": [{ "typeAds": "rewarded", "placementForShow": "Nowhere" }],
              "ads_flag": [{ "typeAds": "Banner", "enableAds": true }],
              "arenas": [{ "levelid": "b" }, { "levelid": "a" }],
              "daily_arena_settings": { "first_chance_arenas_id": "a, b,,c", "second_chance_arenas_id": "" }
            }
            """);
        Start();

        Assert.Equal(45, Config.adsFeatureRemoteConfig.interstitialCooldown);
        // The view name matches in any letter case and a number is accepted as well, while the
        // entry with an unknown name is dropped.
        Assert.Equal([new(EnumView.RateUs, 7), new(EnumView.Settings, 9)], Getter.GetViewPriority.ToArray());
        // An unknown placement does not drop its entry; it becomes None.
        Assert.True(Getter.GetActiveAds is [{ typeAds: EnumAdType.Rewarded, placementForShow: EnumAdPlacementType.None }]);
        // Rewarded is not in the remote list and keeps its authored flag.
        Assert.True(Getter.IsActiveFlagForAds(EnumAdType.Banner) && Getter.IsActiveFlagForAds(EnumAdType.Rewarded));
        Assert.Equal(["b", "a"], Save.data.lastRemoteArenasIdsOrder);
        // Parts are trimmed, but the empty one between two commas stays as an entry.
        Assert.Equal(["a", "b", "", "c"], Config.levelsFeatureRemoteConfig.remoteDailyFirstArenasID);
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("42")]
    [InlineData("[null]")]
    [InlineData("[\"text\"]")]
    public void EveryMalformedValueIsLoggedAndTheAuthoredOneUsed(string malformed)
    {
        // The order matters: the errors are compared with this list one by one, so it follows the
        // order in which the values are applied.
        string[] keys =
        [
            "active_ads", "animations", "arenas", "daily_arena_settings", "no_internet_no_game", "pop_up_condition",
            "scores_for_places", "view_priority", "ads_flag",
        ];
        var values = keys.ToDictionary(key => key, _ => malformed);
        // This one stays valid because an unreadable interstitial fails the whole fetch, and the
        // other values would then not be tried.
        values["interstitial"] = "30";
        File.WriteAllText(PathOf("remote-config.json"), JsonSerializer.Serialize(values));

        Start("""StoredData.lastRemoteArenasIdsOrder=["kept"]""");

        // The fifth word of each logged line is the key.
        Assert.Equal(keys, Errors.Select(line => line.Split(' ')[4]));
        Assert.True(Config.isLoadedConfig);
        Assert.Same(Getter.LocalConfig.priority, Getter.GetViewPriority);
        Assert.Same(Getter.LocalConfig.conditionPopUp, Getter.GetConditionsPopUp);
        Assert.False(Config.levelsFeatureRemoteConfig.dailyArenaDataLoaded);
        Assert.Equal(["kept"], Save.data.lastRemoteArenasIdsOrder);
    }

    /// <summary>
    /// In the first case the arenas are sound, yet they must not be applied beside the bad
    /// interstitial.
    /// </summary>
    [Theory]
    [InlineData("""{ "interstitial": "soon", "arenas": [{ "levelid": "a" }] }""")]
    [InlineData("not even JSON")]
    public void AFailedFetchAppliesNothing(string file)
    {
        File.WriteAllText(PathOf("remote-config.json"), file);
        Start();

        Assert.StartsWith("[Config] Remote Config failed, using defaults: ", Assert.Single(Errors));
        Assert.False(Config.isLoadedConfig || Config.levelsFeatureRemoteConfig.arenasOrderDataLoaded);
    }

    [Fact]
    public void AnOfflineStartFetchesOnceASecondAfterTheNetworkComes()
    {
        File.WriteAllText(PathOf("device.json"), """{"online": false}""");
        Start();
        var loads = 0;
        Get<ISubscriber<RemoteConfigLoadedMessage>>().Subscribe(_ => loads++);

        int LoadsAfter(bool online, float seconds)
        {
            Get<DeviceProfile>().Online = online;
            Seconds(seconds);
            return loads;
        }

        // The elements run from left to right, each adding to the time. After 0.9 seconds online
        // nothing is loaded, after 1.2 there is one load, and losing and regaining the network
        // brings no second one.
        Assert.Equal(
            [0, 0, 1, 1, 1],
            [LoadsAfter(false, 2), LoadsAfter(true, 0.9f), LoadsAfter(true, 0.3f), LoadsAfter(false, 1), LoadsAfter(true, 2)]);
    }
}
