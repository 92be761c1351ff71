namespace TwoTurns.Game;

/// <summary>A simple quest's target: so many clears of one card. Tables write it as "card_apple::3" or "random::3".</summary>
public sealed class IconClip
{
    /// <summary>Stands in a table for a card that is drawn when the quest is made.</summary>
    public const string RandomId = "random";

    public string? iconId;
    public long needTotalClearCount, curClearCount;

    IconInfo? iconInfo;

    public IconClip() { }

    public IconClip(string? iconId, long needTotalClearCount) =>
        (this.iconId, this.needTotalClearCount) = (iconId, needTotalClearCount);

    public IconInfo? IconInfo
    {
        get => iconInfo ??= IconInfoSheet.Find(iconId);
        set => iconInfo = value;
    }

    /// <summary>Null for an unknown card.</summary>
    public static IconClip? GetNew(string? iconId, long needTotalClearCount) =>
        IsKnown(iconId) ? new(iconId, needTotalClearCount) : null;

    public static bool GetNew(List<string> parts, out IconClip clip)
    {
        clip = new IconClip();
        return parts is [var id, var need, ..]
            && ZevUtil.string_TryParse(id, out clip.iconId) > 0
            && ZevUtil.long_TryParse(need, out clip.needTotalClearCount)
            && IsKnown(clip.iconId);
    }

    static bool IsKnown(string? iconId) => iconId == RandomId || IconInfoSheet.HasId(iconId);
}
