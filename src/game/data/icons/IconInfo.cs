using static ZEV.TableFormat;

namespace TwoTurns.Game;

/// <summary>Which boards a card is dealt on.</summary>
public enum E_IconGenus { Normal = 0, Legend = 1 }

/// <summary>A card, or a picture that is shown by id. Two cards match when they hold the same row.</summary>
public sealed class IconInfo : DescribedRecord, IUserDataSheet<IconInfo>
{
    const TableFormat Format = Strict | MarkEndsRow | ReportsNoText | ReportsNoHeader | QuotesBadId;

    public string? resourcePath;

    /// <summary>Never dealt as a card.</summary>
    public bool isUIOnly;

    public Picture? sprite;
    public E_IconGenus genus;

    public static IconInfo[]? Paser(TableSource source) =>
        TableReader<IconInfo>.Open(source, Format)?.ReadRows((info, row) => info.Read(row));

    /// <summary>The picture that a table cell names by a path such as "emoji/1f34e".</summary>
    public static Picture? PictureAt(string? path) => IsSet(path) ? Picture.FromFile($"assets/{path}.webp") : null;

    public Func<TableSource, IconInfo[]?> GetParser() => Paser;

    public Picture? GetIconSprite() => IconInfoSheet.GetIconSprite(id);

    bool Read(RowReader row)
    {
        row.Read(out resourcePath);
        row.Read(out isUIOnly);
        row.Read(out genus);
        ReadDescriptions(row, required: false);
        row.Number(this);
        sprite = PictureAt(resourcePath);
        return true;
    }
}
