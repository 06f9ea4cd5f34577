using System.Text.Json;
using System.Text.Json.Nodes;

namespace Knockabout.Game.Tests;

/// <summary>Damages JSON as a failing disk, an editing hand or another version of the game would.</summary>
internal sealed class JsonMutator(Random random)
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
