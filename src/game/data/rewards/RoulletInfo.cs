using static ZEV.TableFormat;

namespace TwoTurns.Game;

/// <summary>A prize that the roulette can put on its wheel.</summary>
public sealed class RoulletInfo : DescribedRecord, IUserDataSheet<RoulletInfo>, ICodedColumns
{
    const TableFormat Format = Strict | ReportsNoText | ReportsNoHeader | QuotesBadId;

    /// <summary>Stays null: its column fills <see cref="rewardClips"/>.</summary>
    public string? rewardClipString;

    public List<RewardClip> rewardClips = [];

    /// <summary>Has no effect: every row is as likely as another.</summary>
    public float weightedValue;

    public static RoulletInfo[]? Paser(TableSource source) =>
        TableReader<RoulletInfo>.Open(source, Format)?.ReadRows((info, row) => info.Read(row));

    public Func<TableSource, RoulletInfo[]?> GetParser() => Paser;

    bool Read(RowReader row)
    {
        string cell = row.Cell(nameof(rewardClipString));
        row.ReadClips(out rewardClips, RewardClip.GetNewClip, _ => cell + " 해당 부분에 문제가 있습니다.", nameof(rewardClipString));
        row.Read(out weightedValue, " : 해당 부분에 문제가 있습니다.");
        SetDescriptions(row.ReadTexts(LanguageColumns.Codes, onEmpty: null, "name", "expShort", "exp"));
        row.Number(this);
        return true;
    }
}

/// <summary>The roulette's prizes.</summary>
public sealed class RoulletInfoSheet : UserDataSheet<RoulletInfo>
{
    /// <summary>A new list of all the rows, in random order.</summary>
    public static List<RoulletInfo> GetRandomRoulletRewards()
    {
        List<RoulletInfo> rows = [.. arr ?? []];
        Shuffle.Do(rows);
        return rows;
    }
}
