using System.Text.Json;
using System.Text.Json.Serialization;

namespace Knockabout.Game;

/// <summary>Reads remote values. People type them, so letter case is ignored and numbers may be quoted or not.</summary>
public static class RemoteJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new NumberAsText() },
    };

    public static T? Read<T>(string json) where T : class => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>
    /// Works out on another thread how the parsers' records are read: the first answer of the configuration comes while the
    /// loading screen is up, and working out a record's reader took longer there than the reading.
    /// </summary>
    public static Task Prepare()
    {
        Options.MakeReadOnly(populateMissingResolver: true);
        return Task.Run(() =>
        {
            foreach (var type in Records)
                Options.GetTypeInfo(type);
        });
    }

    public static T[] ReadArray<T>(string json) => Read<T[]>(json) ?? throw new JsonException("An array was expected, not null.");

    /// <summary>The value with that name or number, else the enumeration's zero.</summary>
    public static T ValueOf<T>(string name) where T : struct, Enum => TryValueOf(name, out T value) ? value : default;

    public static bool TryValueOf<T>(string name, out T value) where T : struct, Enum =>
        Enum.TryParse(name, ignoreCase: true, out value);

    private static Type[] Records =>
    [
        typeof(DailyArenaContent), typeof(NoInternetNoGameRemoteConfig), typeof(AnimationRemoteData[]),
        typeof(ArenaOrderJSONData[]), typeof(ScoreForPlaceData[]), typeof(ViewPriorityContent[]), typeof(AdsInfoRemoteData[]),
        typeof(PopUpConditionShowContent[]), typeof(AdsFlagContent[]),
    ];

    private sealed class NumberAsText : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? reader.GetDecimal().ToString() : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
