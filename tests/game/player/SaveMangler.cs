/*
 * Makes damaged variants of the full save record in SaveTests. One seeded random source drives the
 * choices, so a result depends on the calls made before it on the same instance. Damage to the
 * text is returned at once, while damage to values works on a parsed JSON tree.
 */
using System.Text.Json.Nodes;

namespace TwoTurns.Tests;

public enum Damage { CutShort, BitFlipped, ValuesSwapped, ElementsRepeated }

/// <summary>Makes damaged copies of a full record, the same ones on every run.</summary>
sealed class SaveMangler
{
    static readonly string[] OddValues =
    [
        "null", "true", "\"text\"", "[]", "{}", "[null]", "[{}]", "0", "-1", "1", "2", "0.5", "512",
        "2147483647", "-2147483648", "1e30", "1e999", "9223372036854775807", "-9223372036854775808",
        "\"\"", "\"random\"", "\"day_1\"", "\"collect_fox\"", "\"play_5_minutes\"", "\"marathon\"", "\"treasure_hunt\"",
        "\"Gold\"", "\"search_allMatchs\"",
    ];

    readonly Random random = new(1);

    public string Next(Damage damage)
    {
        string record = SaveTests.FullRecord;
        // From 1 to Length - 1, so a cut record keeps at least one character and loses at least
        // one.
        int at = random.Next(1, record.Length);
        if (damage == Damage.CutShort)
            return record[..at];
        if (damage == Damage.BitFlipped)
            return record[..at] + (char)(record[at] ^ (1 << random.Next(8))) + record[(at + 1)..];

        var root = JsonNode.Parse(record)!;
        // Repeated elements get the swaps below as well, one or two of them.
        if (damage == Damage.ElementsRepeated && Pick(Below(root).OfType<JsonArray>().Where(list => list.Count > 0)) is { } list)
            list.Add(Pick(list)!.DeepClone());
        for (int swaps = random.Next(1, 3); swaps > 0; swaps--)
            Pick(Below(root)).ReplaceWith(JsonNode.Parse(Pick(OddValues)));
        return root.ToJsonString();
    }

    T Pick<T>(IEnumerable<T> choices) => random.GetItems(choices.ToArray(), 1)[0];

    /// <summary>
    /// Leaves out the node itself, so each result has a parent in which it can be replaced; JSON
    /// nulls are skipped.
    /// </summary>
    static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [])
        .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));
}
