using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Knockabout.Playtest;

/// <summary>Damages JSON as a failing disk, an editing hand or another version of the game would.</summary>
public sealed class JsonMutator(Random random)
{
    private static readonly long[] Integers = [0, 1, -1, 7, 99, -1000, 100_000, int.MaxValue, int.MaxValue - 1, int.MinValue];
    private static readonly long[] Ticks =
        [0, -1, long.MinValue, long.MaxValue, DateTime.MaxValue.Ticks, DateTime.MaxValue.Ticks + 1];
    private static readonly double[] Fractions = [0, -0.5, 1e-30, 1.5, 1e9, -1e9, 3e38, 1e300];

    private static readonly string[] Texts =
    [
        "", " ", "unknown", "-1", "99", "null", "{0}{1}", "<b><color=", "../..", "\0\n",
        "سلمى😀", new('W', 3000), "rookie", "tutorial",
        $"{long.MaxValue}", "9999-12-31T23:59:59Z", "10675199.02:48:05.4775807",
    ];

    private static readonly byte[][] InvalidUtf8 = [[0xFF], [0xC3, 0x28], [0xE2, 0x82], [0xED, 0xA0, 0x80], [0xF8, 0x88, 0x80]];

    private static readonly string[] Huge =
        [$"1{new string('0', 400)}", "-1e400", "123456789012345678901234567890", $"\"{new string('W', 1 << 20)}\""];

    private static readonly string[] Misfits =
        ["null", "\"text\"", "\"NaN\"", "\"-Infinity\"", "true", "0.5", "1e999", "[]", "{}", "[null]"];

    /// <summary>
    /// Mostly many wrong values of the right type, because one wrong type already stops the reader at the door.
    /// </summary>
    public string Damage(string json)
    {
        var root = JsonNode.Parse(json)!;
        for (var changes = random.Next(1, 2 + root.ToJsonString().Length / 60); changes > 0; changes--)
            Bend(Somewhere(root));
        if (random.Next(5) == 0 && Somewhere(root) is { Parent: not null } victim)
            victim.ReplaceWith(JsonNode.Parse(Pick(Misfits)));
        return Sometimes(root.ToJsonString());
    }

    /// <summary>Now and then breaks the text itself.</summary>
    public string Sometimes(string text) => random.Next(8) == 0 ? Break(text) : text;

    public string Break(string text)
    {
        var at = random.Next(text.Length);
        return random.Next(5) switch
        {
            0 => Pick(Misfits),
            1 => text.Remove(at, 1).Insert(at, $"{(char)random.Next(128)}"),
            2 => text + text,
            _ => text[..at],
        };
    }

    /// <summary>
    /// Damages the bytes as a failing disk or another program would, also in ways that no text can hold: flipped bits,
    /// invalid UTF-8, a lost end or a zeroed block, nothing at all, nesting too deep to read, or values too large for any field.
    /// </summary>
    public byte[] Ruin(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var at = random.Next(bytes.Length + 1);
        switch (random.Next(8))
        {
            case 0 when bytes.Length > 0:
                bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                return bytes;
            case 1: return [.. bytes[..at], .. Pick(InvalidUtf8), .. bytes[at..]];
            case 2: return [];
            case 3: return bytes[..at];
            case 4:
                Array.Clear(bytes, at, Math.Min(bytes.Length - at, 512));
                return bytes;
            case 5:
                var depth = random.Next(65, 20_000);
                return Encoding.UTF8.GetBytes(new string('[', depth) + text + new string(']', depth));
            default: return Encoding.UTF8.GetBytes(Enlarge(text));
        }
    }

    private string Enlarge(string text)
    {
        if (!text.StartsWith('{'))
            return text + Pick(Huge);

        var root = JsonNode.Parse(text)!;
        if (Somewhere(root) is { Parent: not null } victim)
            victim.ReplaceWith(JsonNode.Parse(Pick(Huge)));
        else
            root = JsonNode.Parse(Pick(Huge))!;
        return root.ToJsonString();
    }

    private static List<JsonNode> Children(JsonNode node) => node switch
    {
        JsonObject members => [.. members.Select(member => member.Value).OfType<JsonNode>()],
        JsonArray items => [.. items.OfType<JsonNode>()],
        _ => [],
    };

    // A walk down from the top, so that a lone field is hit as often as a long list.
    private JsonNode Somewhere(JsonNode node) =>
        Children(node) is [_, ..] children && (node.Parent is null || random.Next(4) > 0) ? Somewhere(Pick(children)) : node;

    private void Bend(JsonNode node)
    {
        if (node is JsonArray items)
            Rearrange(items);
        else if (node.Parent is JsonObject owner && (node is JsonObject || random.Next(8) == 0))
            owner[node.GetPropertyName()] = node is JsonValue && node.GetValueKind() != JsonValueKind.String ? Other(node) : null;
        else if (node is JsonObject members && Children(node) is [_, ..] children)
            members.Remove(Pick(children).GetPropertyName());
        else if (node is JsonValue)
            node.ReplaceWith(Other(node));
    }

    private void Rearrange(JsonArray items)
    {
        var children = Children(items);
        switch (children.Count == 0 ? 0 : random.Next(5))
        {
            case 0: items.Add(null); break;
            case 1: items.Clear(); break;
            case 2: items.Remove(Pick(children)); break;
            case 3: items.Insert(0, Pick(children).DeepClone()); break;
            default: children.ForEach(child => items.Add(child.DeepClone())); break;
        }
    }

    private JsonNode Other(JsonNode value) => value.GetValueKind() switch
    {
        JsonValueKind.String => Pick(Texts),
        JsonValueKind.Number when int.TryParse(value.ToJsonString(), out _) => Pick(Integers),
        JsonValueKind.Number when long.TryParse(value.ToJsonString(), out _) => Pick(Ticks),
        JsonValueKind.Number => Pick(Fractions),
        var truth => truth == JsonValueKind.False,
    };

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
