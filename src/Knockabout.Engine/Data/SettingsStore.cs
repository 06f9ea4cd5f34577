using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Knockabout.Engine;

/// <summary>
/// Reads authored settings from content/settings/&lt;Type&gt;.json into public fields. Enumerations are names, vectors
/// arrays, colours "#RRGGBB", layer masks lists of layers, curves lists of [time, value]. An unknown key is an error.
/// </summary>
public static class SettingsStore
{
    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new AttachedByContent(),
            new Via<float[], Vector2>(values => new(values)),
            new Via<float[], Vector3>(values => new(values)),
            new Via<int[], LayerMask>(layers => LayerMask.Of(layers)),
            new Via<float[][], Curve>(keys => new([.. keys.Select(key => (key[0], key[1]))])),
            new Via<string, Color>(text => Color.TryParse(text, out var color)
                ? color : throw new JsonException($"'{text}' is no colour.")),
        },
    };

    private static State Current => World.Current.Local<State>();

    /// <summary>This world's one instance of the settings, read on first use.</summary>
    public static T Load<T>() where T : class => (T)Load(typeof(T));

    public static object Load(Type type)
    {
        var state = Current;
        if (state.Loaded.TryGetValue(type, out var known))
            return known;

        return state.Loaded[type] = state.TakeAhead(type) ?? Read(type, state.Overrides);
    }

    /// <summary>
    /// Works out on another thread how each type is read, so that its first <see cref="Load"/> costs only the reading.
    /// It touches no world and no file, and the serialiser's caches are safe to share.
    /// </summary>
    public static Task Prepare(IEnumerable<Type> types)
    {
        // Done here, on the caller's thread: it settles the serialiser that every later read uses.
        Options.MakeReadOnly(populateMissingResolver: true);
        return Task.Run(() =>
        {
            foreach (var type in types)
                Options.GetTypeInfo(type);
        });
    }

    /// <summary>
    /// Starts reading this world's settings of the given types on another thread, with the overrides given so far, so that
    /// a first <see cref="Load"/> takes the instance that is ready. One that is not ready yet, or whose reading failed, is
    /// read where it is asked for, as it would have been without this: nothing ever waits for the other thread.
    /// </summary>
    public static Task ReadAhead(IEnumerable<Type> types)
    {
        Options.MakeReadOnly(populateMissingResolver: true);
        var state = Current;
        var overrides = state.Overrides.ToArray();
        var reads = types.Where(type => !state.Loaded.ContainsKey(type) && !state.Ahead.ContainsKey(type))
            .Select(type => state.Ahead[type] = new AheadRead(new(() => Read(type, overrides)), overrides.Length))
            .ToArray();
        return Task.Run(() =>
        {
            foreach (var read in reads)
                read.Work.Run();
        });
    }

    /// <summary>Overrides a field for this run, given as "Asset.field=value", and gives the asset's name.</summary>
    public static string Override(string assignment)
    {
        if (assignment.Split('=', 2) is not [var target, var value] || target.Split('.') is not [var asset, _, ..] path)
            throw new StartupException($"'{assignment}' is not of the form Asset.field=value.");

        Current.Overrides.Add((path, value));
        return asset;
    }

    private static object Read(Type type, IReadOnlyList<(string[] Path, string Value)> overrides)
    {
        try
        {
            var file = ContentFiles.PathOf("settings", type.Name + ".json");
            var json = JsonNode.Parse(File.ReadAllText(file), documentOptions: Lenient) ?? new JsonObject();
            foreach (var (path, value) in overrides.Where(each => each.Path[0] == type.Name))
                path[1..^1].Aggregate(json, (owner, key) => owner[key] ??= new JsonObject())[path[^1]] = ParseValue(value);
            return json.Deserialize(type, Options)!;
        }
        catch (Exception problem) when (problem is JsonException or IOException or ArgumentException or InvalidOperationException)
        {
            throw new StartupException($"The settings {type.Name} cannot be read: {problem.Message}", problem);
        }
    }

    private static JsonNode? ParseValue(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return JsonValue.Create(text);
        }
    }

    private sealed class State
    {
        public Dictionary<Type, object> Loaded { get; } = [];

        public List<(string[] Path, string Value)> Overrides { get; } = [];

        /// <summary>Reads started on another thread; each is taken once.</summary>
        public Dictionary<Type, AheadRead> Ahead { get; } = [];

        public object? TakeAhead(Type type)
        {
            if (!Ahead.Remove(type, out var read))
                return null;

            var result = read.Work.Take(out var failure);
            // An override given after the read began is one that the read did not see.
            if (Overrides.Count != read.OverridesSeen)
                return null;

            if (failure is not null)
                Log.Warning($"[SettingsStore] {type.Name} could not be read ahead, so it is read now: {failure.Message}");
            return result;
        }
    }

    private sealed record AheadRead(WorkAhead<object> Work, int OverridesSeen);

    /// <summary>Templates are attached in code. This keeps the serialiser from looking inside their types.</summary>
    private sealed class AttachedByContent : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type == typeof(Node) || type.IsAssignableTo(typeof(Component));

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(Refusal<>).MakeGenericType(type))!;
    }

    private sealed class Refusal<T>() : Via<JsonNode, T>(_ => throw new JsonException("A template cannot be given as data."));

    private class Via<TJson, T>(Func<TJson, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            convert(JsonSerializer.Deserialize<TJson>(ref reader, options)!);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Settings are only read.");
    }
}
