using System.Text.Json;

namespace Knockabout.Game;

/// <summary>Writes an event as one compact JSON object. Whole numbers come back as 64-bit ones.</summary>
public sealed class JsonAnalyticsEventSerializer : IAnalyticsEventSerializer
{
    public string Serialize(AnalyticsEvent analyticsEvent) => JsonSerializer.Serialize(
        new SerializableAnalyticsEvent(analyticsEvent.EventName, analyticsEvent.SendFromBuffer, analyticsEvent.EventParams));

    /// <summary>
    /// Writes a sample on another thread, so that the first event of a run, which the loading screen's first frame sends,
    /// costs only its writing: the serialiser works out the event's type and each kind of value the first time it meets it.
    /// </summary>
    public static Task PrepareAhead() => Task.Run(() => new JsonAnalyticsEventSerializer().Serialize(new AnalyticsEvent(
        "sample", new() { ["text"] = "", ["flag"] = true, ["whole"] = 0, ["long"] = 0L, ["real"] = 0.0, ["single"] = 0f },
        sendFromBuffer: false)));

    public AnalyticsEvent? Deserialize(string text)
    {
        try
        {
            var stored = JsonSerializer.Deserialize<SerializableAnalyticsEvent>(text ?? "");
            var parameters = stored?.EventParams?.ToDictionary(entry => entry.Key, entry => Plain(entry.Value));
            return stored is { EventName: { Length: > 0 } name } ? new(name, parameters, stored.SendFromBuffer) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static object Plain(object? value) => value switch
    {
        JsonElement { ValueKind: JsonValueKind.Number } number when number.TryGetInt64(out var whole) => whole,
        JsonElement { ValueKind: JsonValueKind.Number } number => number.GetDouble(),
        JsonElement { ValueKind: JsonValueKind.True or JsonValueKind.False } flag => flag.GetBoolean(),
        _ => value?.ToString() ?? "",
    };
}
