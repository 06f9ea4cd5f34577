/*
 * Writes the attribution callbacks to the log and keeps nothing: results as information, failures
 * as warnings. AppsFlyerAnalytics passes it as listener, and AppsflyerInitLogic derives from it.
 */
namespace Knockabout.Game;

/// <summary>Logs what the attribution service knows about this install.</summary>
public class AppsflyerCallbacksReceiver : Component, IAttributionListener
{
    public void OnConversionData(string data) => Log.Info($"[Attribution] Conversion data: {data}");

    public void OnConversionFailed(string error) => Log.Warning($"[Attribution] No conversion data: {error}");

    public void OnOpenAttribution(string data) => Log.Info($"[Attribution] Opened from: {data}");

    public void OnOpenAttributionFailed(string error) => Log.Warning($"[Attribution] No attribution of this opening: {error}");
}
