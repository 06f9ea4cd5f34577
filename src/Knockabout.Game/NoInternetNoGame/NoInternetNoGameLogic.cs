/*
 * Start fixes the offline deadline if the saved record held none, then follows level and
 * connection changes. Each level change compares the clock with the deadline and may count an
 * offline fight; the network's return sets the count back to 0. The saved fields have to be loaded
 * before Start, or loading would overwrite a newly fixed deadline.
 */
namespace Knockabout.Game;

/// <summary>Keeps the record of offline play up to date.</summary>
public sealed class NoInternetNoGameLogic(
    NoInternetNoGameFeature offline, InternetConnectionFeature connection, LevelsFeature levels)
    : Logic, IStart
{
    private const float HoursInACentury = 100 * 365 * 24;

    public void Start()
    {
        // The hours may come from remote configuration, and a date cannot hold just any number.
        if (offline.timeTicksToStartGameBlockingWithoutInternet <= 0)
        {
            // At most 876,000 hours either way; 0 or less gives a deadline that has already been
            // reached.
            var hours = Math.Clamp(offline.hoursToStartBlockingGame, -HoursInACentury, HoursInACentury);
            offline.timeTicksToStartGameBlockingWithoutInternet = Clock.Now.AddHours(hours).Ticks;
        }

        // The deadline above is fixed even when this setting is off.
        if (!offline.settings.blockOfflineGames)
            return;

        offline.readyToUnblockGame = connection.isConnected;
        Listen(levels.OnLevelSet, OnLevelSet);
        Listen(connection.OnIsConnectedSet, OnConnectionChanged);
        Listen(offline.OnGameUnblocked, ResetCount);
    }

    private void OnLevelSet()
    {
        offline.readyToBlockGame = Clock.Now.Ticks >= offline.timeTicksToStartGameBlockingWithoutInternet;
        if (levels.state != EnumLevelState.Running)
            return;

        if (offline.readyToBlockGame && !connection.isConnected && levels.isControlsTutorialCompleted)
            offline.playedOfflineBattlesCount++;
        // UnblockGame raises OnGameUnblocked, which also clears the count through ResetCount.
        if (offline.blockGame && connection.isConnected && offline.readyToUnblockGame)
            offline.UnblockGame();
    }

    private void OnConnectionChanged()
    {
        offline.readyToUnblockGame = connection.isConnected;
        if (connection.isConnected)
            ResetCount();
    }

    private void ResetCount() => offline.playedOfflineBattlesCount = 0;
}
