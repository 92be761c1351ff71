using static ZEV.TableFormat;

namespace TwoTurns.Game;

/// <summary>A sound: a row of the sound table, or one of the sound manager's slots.</summary>
public sealed class SoundInfo : NamedRecord, IUserDataSheet<SoundInfo>
{
    const TableFormat Format = Strict | ReportsNoText | ReportsNoHeader | QuotesBadId;

    public E_SoundType soundType;

    /// <summary>The volume, from 0 to 1, when the player's setting is at its highest.</summary>
    public float normalizedMaxVolume;

    public string? resourcePath;

    /// <summary>Set on the sound manager's slots only.</summary>
    public SoundClip? audioClip;

    public static SoundInfo[]? Paser(TableSource source) =>
        TableReader<SoundInfo>.Open(source, Format)?.ReadRows((info, row) => info.Read(row));

    public Func<TableSource, SoundInfo[]?> GetParser() => Paser;

    bool Read(RowReader row)
    {
        row.Read(out soundType);
        row.Read(out normalizedMaxVolume);
        row.Read(out resourcePath);
        ReadNameAndExplanation(row, LanguageColumns.Usual);
        row.Number(this);
        return true;
    }
}

/// <summary>The sound table, and its rows by kind.</summary>
public sealed class SoundInfoSheet : UserDataSheet<SoundInfo>
{
    public static List<SoundInfo> bgms = [], egms = [], sfxs = [];

    static SoundInfoSheet() => StaticState.OnReset(() => (bgms, egms, sfxs) = ([], [], []));

    protected override void OnActivated()
    {
        base.OnActivated();
        if (arr is null)
            return;
        bgms.AddRange(arr.Where(sound => sound.soundType == E_SoundType.Bgm));
        egms.AddRange(arr.Where(sound => sound.soundType == E_SoundType.Egm));
        sfxs.AddRange(arr.Where(sound => sound.soundType == E_SoundType.Sfx));
    }
}
