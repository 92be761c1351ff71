using System.Text.Json;

namespace TwoTurns.Game;

/// <summary>
/// Reads fields from a JSON object. A missing key or a null leaves its field as it is, and such an element is left out of its
/// list. A number is read however it is written, and one beyond its field's limits stands at the nearer limit. A value of the
/// wrong kind, a fraction among whole numbers included, throws <see cref="InvalidOperationException"/>.
/// </summary>
sealed class FieldReader(JsonElement source) : FieldMap
{
    /// <summary>When set, collects the keys that were looked for and were missing or null.</summary>
    public List<string>? Missing { get; init; }

    public override void Flag(ref bool field, string name = "") => field = Find(name)?.GetBoolean() ?? field;

    public override void OptionalText(ref string? field, string name = "") => field = Find(name)?.GetString() ?? field;

    public override void Whole(ref long field, Limits limits, string name = "") => field = WholeOf(Find(name), limits) ?? field;

    public override void Real(ref float field, float min = float.MinValue, float max = float.MaxValue, string name = "")
    {
        if (Find(name) is { } value)
            field = Math.Clamp(value.GetSingle(), min, max);
    }

    public override void Real(ref double field, string name = "")
    {
        if (Find(name) is { } value)
            field = Math.Clamp(value.GetDouble(), double.MinValue, double.MaxValue);
    }

    public override void Texts(ref List<string> field, int most = int.MaxValue, string name = "") =>
        field = ElementsOf(name)?.Take(most).Select(element => element.GetString()!).ToList() ?? field;

    public override void Wholes(ref List<long> field, Limits limits, int most = int.MaxValue, string name = "")
    {
        if (ElementsOf(name) is not { } elements)
            return;
        field = [];
        foreach (var element in elements.Take(most))
        {
            if (WholeOf(element, limits) is { } number)
                field.Add(number);
        }
    }

    public override void Record<T>(T field, Action<FieldMap, T> fields, string name = "")
    {
        if (Find(name) is { } value)
            fields(new FieldReader(value), field);
    }

    public override void Records<T>(ref List<T> field, Action<FieldMap, T> fields, int most = int.MaxValue, string name = "") =>
        field = ElementsOf(name)?.Take(most).Select(element =>
        {
            var record = new T();
            fields(new FieldReader(element), record);
            return record;
        }).ToList() ?? field;

    static long? WholeOf(JsonElement? value, Limits limits) => value is { } element ? limits.Clamp(WholeNumber(element)) : null;

    /// <summary>"2", "2.0" and "2e0" alike. Past the 64-bit range a number stands at the end on its side.</summary>
    static long WholeNumber(JsonElement element)
    {
        if (element.TryGetInt64(out long number))
            return number;
        if (element.TryGetDecimal(out decimal exact))
        {
            return exact != decimal.Truncate(exact) ? throw new InvalidOperationException($"{element} is no whole number.")
                : exact >= long.MaxValue ? long.MaxValue
                : exact <= long.MinValue ? long.MinValue
                : (long)exact;
        }
        // Too large even for a decimal, so whole, and far past the 64-bit range.
        return element.GetDouble() > 0 ? long.MaxValue : long.MinValue;
    }

    JsonElement? Find(string name)
    {
        if (source.TryGetProperty(KeyOf(name), out var value) && value.ValueKind != JsonValueKind.Null)
            return value;
        Missing?.Add(KeyOf(name).ToString());
        return null;
    }

    // Walked rather than listed: a long array would otherwise be held twice over while it is read.
    IEnumerable<JsonElement>? ElementsOf(string name) =>
        Find(name)?.EnumerateArray().Where(element => element.ValueKind != JsonValueKind.Null);
}
