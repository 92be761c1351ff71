using System.Text.Json;

namespace TwoTurns.Game;

/// <summary>An array as a JSON object whose one member is "array".</summary>
public static class JsonListHelper
{
    static readonly JsonSerializerOptions options = new() { IncludeFields = true };

    public static string ToJson<T>(T[]? array) => JsonSerializer.Serialize(new Wrapper<T> { array = array }, options);

    /// <exception cref="JsonException">The text is no such object.</exception>
    public static T[]? FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, options)?.array;

    sealed class Wrapper<T>
    {
        public T[]? array;
    }
}
