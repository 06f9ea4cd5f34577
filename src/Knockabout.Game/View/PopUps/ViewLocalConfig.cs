using System.Text.Json;

namespace Knockabout.Game;

/// <summary>The authored tables about views. Remote configuration may replace the first two.</summary>
public sealed class ViewLocalConfig : Asset
{
    public Dictionary<EnumView, PopUpConditionShow> conditionPopUp = [];

    /// <summary>Higher comes first, and makes lower lobby views step aside.</summary>
    public Dictionary<EnumView, int> priority = [];

    /// <summary>For a view, the others that it keeps company with.</summary>
    public Dictionary<EnumView, List<EnumView>> viewActiveDatasForShow = [];

    /// <summary>The views that come up as a fight ends, while the player may still be tapping at it.</summary>
    public List<EnumView> inputGuardedViews = [];

    /// <summary>Seconds of real time for which a guarded view ignores clicks and keys after each show.</summary>
    public float inputGuardSeconds;

    /// <summary>For authoring: fills the priorities from a text in the form of the remote value.</summary>
    public void UpdatePriorityFromJson(string json)
    {
        try
        {
            if (string.IsNullOrEmpty(json))
                Log.Warning("[ViewLocalConfig] JSON input is empty");
            else if (RemoteJson.Read<ViewPriorityContent[]>(json) is { } entries)
                ReplacePriorities(entries);
            else
                Log.Error("[ViewLocalConfig] Failed to deserialize JSON");
        }
        catch (JsonException problem)
        {
            Log.Error($"[ViewLocalConfig] Error parsing JSON: {problem.Message}");
        }
    }

    private void ReplacePriorities(ViewPriorityContent[] entries)
    {
        priority.Clear();
        foreach (var entry in entries)
        {
            if (RemoteJson.TryValueOf(entry.view, out EnumView view))
                priority[view] = entry.priority;
            else
                Log.Warning($"[ViewLocalConfig] Failed to parse view: {entry.view}");
        }

        Log.Info($"[ViewLocalConfig] Successfully updated {priority.Count} priorities from JSON");
    }
}
