/*
 * Holds the impressions waiting for a purchase and mirrors them in one file of the data folder.
 * FacebookAdsAnalyticsLogic adds to the public list and empties it; this class only loads it,
 * saves it and says when it is full. A file problem of the caught kinds is logged and play goes on
 * with the list in memory.
 */
using System.Text.Json;

namespace Knockabout.Game;

/// <summary>Collects impressions, across restarts, until there are enough for one purchase.</summary>
public sealed class FacebookEventsTracker(DataFolder folder)
{
    public const int FbPurchaseEventsBufferSize = 15;

    public List<FBPurchaseEvent> fbPurchaseEvents = [];

    private readonly string _path = folder.PathOf("fb.data");

    public bool IsBufferFull() => fbPurchaseEvents.Count >= FbPurchaseEventsBufferSize;

    public void LoadFbEventsBuffer()
    {
        // Emptied first, so a missing, blank or unreadable file leaves an empty list and not null.
        fbPurchaseEvents = [];
        try
        {
            // Only the first line is read, as saving writes just one. OfType drops null entries,
            // which the sum of a purchase could not take.
            if (File.Exists(_path) && File.ReadLines(_path).FirstOrDefault() is { } line && !string.IsNullOrWhiteSpace(line))
                fbPurchaseEvents = [.. SavedJson.Read<List<FBPurchaseEvent?>>(line).OfType<FBPurchaseEvent>()];
        }
        catch (Exception problem) when (problem is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Social] The stored impressions cannot be read: {problem.Message}");
        }
    }

    public void SaveFbEventsBuffer()
    {
        try
        {
            File.WriteAllLines(_path, [SavedJson.Write(fbPurchaseEvents)]);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Social] The impressions cannot be stored: {problem.Message}");
        }
    }
}
