using Name = System.Runtime.CompilerServices.CallerArgumentExpressionAttribute;

namespace TwoTurns.Game;

/// <summary>
/// Carries a record's fields to JSON or back, so that one list of fields serves both ways. A field's key is its name.
/// Unlike a serializer it needs no reflection at start-up, and each number states the range the game can run on.
/// </summary>
abstract class FieldMap
{
    public abstract void Flag(ref bool field, [Name(nameof(field))] string name = "");

    public abstract void OptionalText(ref string? field, [Name(nameof(field))] string name = "");

    public abstract void Whole(ref long field, Limits limits, [Name(nameof(field))] string name = "");

    public abstract void Real(ref float field, float min = float.MinValue, float max = float.MaxValue,
        [Name(nameof(field))] string name = "");

    public abstract void Real(ref double field, [Name(nameof(field))] string name = "");

    /// <param name="most">How many elements a loaded list keeps, from the first.</param>
    public abstract void Texts(ref List<string> field, int most = int.MaxValue, [Name(nameof(field))] string name = "");

    /// <param name="most">How many elements a loaded list keeps, from the first.</param>
    public abstract void Wholes(ref List<long> field, Limits limits, int most = int.MaxValue, [Name(nameof(field))] string name = "");

    public abstract void Record<T>(T field, Action<FieldMap, T> fields, [Name(nameof(field))] string name = "");

    /// <param name="most">How many elements a loaded list keeps, from the first.</param>
    public abstract void Records<T>(ref List<T> field, Action<FieldMap, T> fields, int most = int.MaxValue,
        [Name(nameof(field))] string name = "")
        where T : new();

    public void Text(ref string field, [Name(nameof(field))] string name = "")
    {
        string? text = field;
        OptionalText(ref text, name);
        field = text ?? field;
    }

    public void Whole(ref int field, Limits limits, [Name(nameof(field))] string name = "")
    {
        long number = field;
        Whole(ref number, new Limits(Math.Max(limits.Min, int.MinValue), Math.Min(limits.Max, int.MaxValue)), name);
        field = (int)number;
    }

    public void Member<T>(ref T field, [Name(nameof(field))] string name = "") where T : struct, Enum
    {
        int number = Convert.ToInt32(field);
        Whole(ref number, Limits.Any, name);
        field = (T)Enum.ToObject(typeof(T), number);
    }

    /// <summary>The key of a field written as "player.score" is "score".</summary>
    protected static ReadOnlySpan<char> KeyOf(string name) => name.AsSpan(name.LastIndexOf('.') + 1);
}

/// <summary>The values a whole number may be loaded with, both ends included.</summary>
readonly record struct Limits(long Min, long Max)
{
    public static Limits Any => new(long.MinValue, long.MaxValue);

    public long Clamp(long value) => Math.Clamp(value, Min, Max);
}
