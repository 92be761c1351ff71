/*
 * Keeps the links, service identifiers and game manager switches at their defaults and lets a JSON
 * object override them by field name. Overlay parses the text and hands each entry to Set, which
 * looks the name up by reflection among the fields marked with SettingAttribute. A field of this
 * class is written at once, while a value for GM waits in the switches until ApplyTo copies it
 * into a manager. ApplyLinks copies the links into RM, so it has to run after the last Overlay
 * that changes them.
 */
using System.Reflection;
using System.Text.Json;

namespace TwoTurns.Game;

/// <summary>The game manager's switches, the links and the services' identifiers. A new one holds the shipped defaults.</summary>
public sealed class GameSettings
{
    [Setting(IsLink = true)] public string Url_Rate = "", Url_ShareLink = "", Url_OtherGame = "", Url_Dunmere = "", Url_Home = "";

    [Setting] public string AppID = "two-turns";
    [Setting] public string BannerID = "banner";
    [Setting] public string InterstitialID = "interstitial";
    [Setting] public string RewardedVideoID = "rewarded-video";
    [Setting] public string LeaderboardID = "best-stage";

    /// <summary>
    /// Boxed values for fields of GM, keyed by field name. An overlay entry of the same name
    /// replaces a default here.
    /// </summary>
    readonly Dictionary<string, object> switches =
        new() { [nameof(GM.IsRewardVideoInit)] = true, [nameof(GM.IsInitGpgs)] = true };

    /// <summary>Takes the values that a JSON object names and keeps the rest.</summary>
    /// <exception cref="FormatException">The text is no JSON object, or holds an unknown name or a bad value.</exception>
    public GameSettings Overlay(string json)
    {
        using var document = Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new FormatException("the settings must be one JSON object.");
        try
        {
            // Entries are applied in the order of the text, so the last of a repeated name wins,
            // and entries before a bad one stay applied when the exception leaves.
            foreach (var entry in document.RootElement.EnumerateObject())
                Set(entry.Name, entry.Value);
        }
        catch (InvalidOperationException)
        {
            throw new FormatException("a text holds half of a character.");
        }
        return this;
    }

    /// <summary>Call it before the game manager becomes active.</summary>
    public void ApplyTo(GM gm)
    {
        gm.settings = this;
        // Set stored only names that this same lookup had found. The two default names rely on
        // their GM fields staying public and marked.
        foreach (var (name, value) in switches)
            SettingOf<GM>(name)!.SetValue(gm, value);
    }

    public void ApplyLinks() =>
        (RM.Url_Rate, RM.Url_ShareLink, RM.Url_OtherGame, RM.Url_Dunmere, RM.Url_Home) =
        (Url_Rate, Url_ShareLink, Url_OtherGame, Url_Dunmere, Url_Home);

    void Set(string name, JsonElement value)
    {
        // This class is asked first, so a name that both classes had would set the field here and
        // not the one in GM.
        if (SettingOf<GameSettings>(name) is { } own)
            own.SetValue(this, Read(own, value));
        else if (SettingOf<GM>(name) is { } managers)
            switches[name] = Read(managers, value);
        else
            throw new FormatException($"there is no setting named \"{name}\".");
    }

    /// <summary>
    /// GetField without flags finds public fields only and minds the case, so a marked private
    /// field counts as unknown.
    /// </summary>
    static FieldInfo? SettingOf<T>(string name) =>
        typeof(T).GetField(name) is { } field && field.IsDefined(typeof(SettingAttribute)) ? field : null;

    static object Read(FieldInfo field, JsonElement value)
    {
        var rule = field.GetCustomAttribute<SettingAttribute>()!;
        string? text = value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        bool isBoolean = value.ValueKind is JsonValueKind.True or JsonValueKind.False;
        // Least is 0 unless the attribute sets it, so -1 is refused for a field with a plain
        // [Setting].
        bool isNumber = value.ValueKind == JsonValueKind.Number && value.GetDouble() >= rule.Least;
        var type = field.FieldType;

        if (type == typeof(bool))
            return isBoolean ? value.GetBoolean() : throw Needs("true or false");
        // TryGetInt32 also refuses 2.5 and 3000000000, which pass the test against Least.
        if (type == typeof(int))
            return isNumber && value.TryGetInt32(out int whole) ? whole : throw Needs($"a whole number from {rule.Least}");
        if (type == typeof(long))
            return isNumber && value.TryGetInt64(out long whole) ? whole : throw Needs($"a whole number from {rule.Least}");
        // 1e39 fits a double but becomes infinity as a float, so it is refused here.
        if (type == typeof(float))
            return isNumber && float.IsFinite(value.GetSingle()) ? value.GetSingle() : throw Needs($"a number from {rule.Least}");
        // Names are compared exactly before parsing, because Enum.Parse alone would also take a
        // number in quotes, such as "1".
        if (type.IsEnum)
            return Enum.GetNames(type).Contains(text) ? Enum.Parse(type, text!) : throw Needs($"the name of a {type.Name}");
        if (rule.IsLink && text is not (null or "") && WebAddress.Parse(text) is null)
            throw Needs("an http or https address, or empty");
        return text ?? throw Needs("a text");

        FormatException Needs(string what) => new($"\"{field.Name}\" must be {what}.");
    }

    /// <summary>The reader's own bound, which no settings file comes near.</summary>
    const int MostNesting = 64;

    static JsonDocument Parse(string json)
    {
        try
        {
            return JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = MostNesting });
        }
        catch (JsonException e)
        {
            // LineNumber counts from zero, hence the 1 that is added.
            throw new FormatException(NestsTooDeep(json)
                ? $"line {e.LineNumber + 1} nests more than {MostNesting} objects and lists in each other."
                : $"line {e.LineNumber + 1} is not valid JSON.");
        }
    }

    /// <summary>Whether the text would be read, but for its depth.</summary>
    static bool NestsTooDeep(string json)
    {
        // The exception's type doesn't tell excess depth from bad syntax, so the text is read
        // again with practically no depth limit. A syntax error that comes first ends the reading
        // with false.
        var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(json), new JsonReaderOptions { MaxDepth = int.MaxValue });
        try
        {
            while (reader.Read())
            {
                if (reader.CurrentDepth >= MostNesting)
                    return true;
            }
        }
        catch (JsonException)
        {
        }
        return false;
    }
}
