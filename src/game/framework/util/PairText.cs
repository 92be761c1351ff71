namespace ZEV;

/// <summary>
/// A label with its value, and a thing with its count, as the player's language writes them: "Version: 1.0.0" in English,
/// "Version : 1.0.0" in French, "バージョン：1.0.0" in Japanese; "Dungeon ticket ×10", "ダンジョンチケット×10".
/// </summary>
public static class PairText
{
    public static string Of(string? label, string value) => TextInfoSheet.Format("Name_LabelValue", label, value);

    public static string Count(string? thing, long count) => TextInfoSheet.Format("Name_ItemCount", thing, NumberText.Of(count));
}
