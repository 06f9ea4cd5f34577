/*
 * Gives the analytics feature the saved groups when the local record loads, then replaces them
 * with those of the remote configuration once it arrives. When a group change is announced, the
 * game is saved. Listeners and subscriptions are set up in Initialize.
 */
namespace Knockabout.Game;

/// <summary>Brings the A/B groups of the saved record up to date with remote configuration.</summary>
public sealed class ABGroupSetupLogic(
    AnalyticsFeature analytics,
    SaveAndLoadDataFeature save,
    IRemoteConfig remote,
    DebugSettings debugSettings,
    ISubscriber<RemoteConfigLoadedMessage> configLoaded,
    ISubscriber<ABGroupWasChangedMessage> changed) : Logic, IInitialize, IDisposable
{
    private const string ABTestName = "ABTestName{0}";
    private const string ABGroupName = "ABGroupName{0}";

    private readonly DisposableBag _subscriptions = new();

    public void Initialize()
    {
        Listen(save.OnLocalDataLoaded, LoadSnapshot);
        _subscriptions.Add(configLoaded.Subscribe(_ => ReadRemote()));
        _subscriptions.Add(changed.Subscribe(_ => save.SaveData()));
    }

    public void Dispose()
    {
        _subscriptions.Dispose();
    }

    private void LoadSnapshot() => analytics.SetABSnapshot(save.data.analytics.ABSnapshot);

    private void ReadRemote()
    {
        List<ABPair> pairs = [.. Enumerable.Range(1, AnalyticsFeature.MAX_AB_TEST_COUNT).Select(PairOf)];
        // The record takes the new pairs first, so a save set off during ChangeABSnapshot already
        // holds them.
        save.data.analytics.ABSnapshot = pairs;
        analytics.ChangeABSnapshot(pairs);
    }

    /// <summary>
    /// Slots count from 1: slot 2 reads ABTestName2 and ABGroupName2, with the developer suffix
    /// added to both in debug mode.
    /// </summary>
    private ABPair PairOf(int slot)
    {
        var tail = slot + (debugSettings.debugMode ? RemoteConfigKeys.DevSuffix : "");
        return new(remote.TextOf(string.Format(ABTestName, tail)), remote.TextOf(string.Format(ABGroupName, tail)));
    }
}
