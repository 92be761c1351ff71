/*
 * Puts a record's fields into one Utf8JsonWriter, as the saving side of the field lists that
 * FieldReader loads with. WriteObject hands this same writer to a record's field list, whose calls
 * come back here, and nested records go through WriteObject again, so the output nests as the
 * calls do. Flushing is left to the caller.
 */
using System.Text.Json;

namespace TwoTurns.Game;

/// <summary>Writes fields as JSON, in the order in which they are listed.</summary>
sealed class FieldWriter(Utf8JsonWriter json) : FieldMap
{
    public override void Flag(ref bool field, string name = "") => json.WriteBoolean(KeyOf(name), field);

    /// <summary>
    /// A null goes out as a JSON null, which the reader treats like a missing key.
    /// </summary>
    public override void OptionalText(ref string? field, string name = "") => json.WriteString(KeyOf(name), field);

    /// <summary>
    /// The limits are not applied here; a number is clamped only on loading.
    /// </summary>
    public override void Whole(ref long field, Limits limits, string name = "") => json.WriteNumber(KeyOf(name), field);

    // JSON has no form for a value that is not finite, and one such value must not cost the player the whole save.
    public override void Real(ref float field, float min = float.MinValue, float max = float.MaxValue, string name = "") =>
        json.WriteNumber(KeyOf(name), float.IsFinite(field) ? field : 0);

    public override void Real(ref double field, string name = "") =>
        json.WriteNumber(KeyOf(name), double.IsFinite(field) ? field : 0);

    public override void Texts(ref List<string> field, int most = int.MaxValue, string name = "") => WriteArray(name, field, json.WriteStringValue);

    /// <summary>
    /// A list longer than the given most is written whole and cut on loading.
    /// </summary>
    public override void Wholes(ref List<long> field, Limits limits, int most = int.MaxValue, string name = "") =>
        WriteArray(name, field, json.WriteNumberValue);

    public override void Record<T>(T field, Action<FieldMap, T> fields, string name = "")
    {
        // The key has to come first, since WriteObject writes none: list elements and the
        // outermost record have no key.
        json.WritePropertyName(KeyOf(name));
        WriteObject(field, fields);
    }

    public override void Records<T>(ref List<T> field, Action<FieldMap, T> fields, int most = int.MaxValue, string name = "") =>
        WriteArray(name, field, record => WriteObject(record, fields));

    public void WriteObject<T>(T record, Action<FieldMap, T> fields)
    {
        json.WriteStartObject();
        fields(this, record);
        json.WriteEndObject();
    }

    void WriteArray<T>(string name, List<T> elements, Action<T> write)
    {
        json.WriteStartArray(KeyOf(name));
        elements.ForEach(write);
        json.WriteEndArray();
    }
}
