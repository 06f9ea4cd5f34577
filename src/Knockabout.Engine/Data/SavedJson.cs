using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Knockabout.Engine;

/// <summary>
/// JSON for saved records: public fields in declaration order, enumerations as integers. A missing key keeps its default,
/// strings and lists never come back null, and a nullable record that is absent stays absent.
/// </summary>
public static class SavedJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    /// <summary>Works out on another thread how a record is read, as <see cref="SettingsStore.Prepare"/> does.</summary>
    public static Task Prepare(Type type)
    {
        Options.MakeReadOnly();
        return Task.Run(() => Options.GetTypeInfo(type));
    }

    /// <summary>
    /// Reads a sample of a record on another thread and drops it, so that the first real read, of a text that is small but
    /// the first of its type, costs only the reading: the runtime's first use of each of the reader's parts falls there.
    /// </summary>
    public static Task Prepare<T>(Func<string> sample) where T : class
    {
        Options.MakeReadOnly();
        return Task.Run(() => Read<T>(sample()));
    }

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not a record of that type.</exception>
    public static T Read<T>(string json) where T : class =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo)
                type.Properties.Remove(member);
            else if (member.Set is { } set && !member.PropertyType.IsValueType)
                member.Set = (owner, value) => SetUnlessNull(set, owner, value, member.IsSetNullable);
        }
    }

    private static void SetUnlessNull(Action<object, object?> set, object owner, object? value, bool optional)
    {
        if (value is IList { IsFixedSize: false } list)
        {
            while (list.Contains(null))
                list.Remove(null);
        }

        if (value is not null || optional)
            set(owner, value);
    }
}
