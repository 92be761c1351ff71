namespace TwoTurns.Game;

/// <summary>A page of the notice window.</summary>
public sealed class NoticeInfo : TextRecord, IUserDataSheet<NoticeInfo>
{
    public static NoticeInfo[]? Paser(TableSource source) =>
        TableReader<NoticeInfo>.Open(source, Format)?.ReadRows((info, row) => info.Read(row, needsEveryLanguage: false));

    public Func<TableSource, NoticeInfo[]?> GetParser() => Paser;
}

/// <summary>The notices, in the order they are shown.</summary>
public sealed class NoticeInfoSheet : TextSheet<NoticeInfo>
{
    public static string? GetText(int noticeIndex) =>
        arr?.ElementAtOrDefault(noticeIndex) is { } notice ? notice.text.Current : $"NoticeIndexError = {noticeIndex}";
}
