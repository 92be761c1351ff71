/*
 * Tests how table files are read, when their errors are tolerated and when they end the start-up.
 * Most tests make an EditedTables, which alters a shipped table, builds the tables from it and
 * keeps the outcome in Errors and in Refusal, which is null when the build went through. Edits are
 * given as a range of rows with column=value pairs, as a function on the text, or as raw bytes.
 * The sheets are static, so each test disposes of its tables or host before another set is built.
 */
using System.Text;

namespace TwoTurns.Tests;

public sealed class TableFormatTests
{
    /// <summary>
    /// xUnit reads this without an instance of the class, so the names come from a bare RM and need
    /// no world.
    /// </summary>
    public static TheoryData<string> AllTables => [.. new RM().TablesInBuildOrder.Select(table => table.RecordName)];

    [Fact]
    public void OnlyRowsMarkedAsDataAreReadWhereverTheHeaderStands()
    {
        using var host = new HeadlessHost();
        // The first data row stands above the header and is still matched to it by column
        // position. The rows beginning with "# " and "#1" aren't data, and they don't use up a
        // sequence number either, so "second" gets 1. In the list "1.5,-,2" the dash adds no
        // element.
        const string Text = "#\ta b\t\tnote\t1.5,-,2\tfirst\r\n\r\nheader\tstrings\t\t-memo\tdoubles\tid\r\n"
            + "# \t-\t\t\t-\tspaced\r\n#1\t-\t\t\t-\tnumbered\r\n#\t-\t\t\t-\tsecond\r\n";

        var rows = EventInfo.Paser(new TableSource(Text))!;

        Assert.Equal([("first", 0), ("second", 1)], rows.Select(row => (row.id, row.arraySequence)));
        Assert.Equal([1.5, 2], rows[0].doubles);
        Assert.Equal(["a b"], rows[0].strings);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void AStrictTableSurvivesTenErrors(int rows, bool refused)
    {
        // Each emptied cell makes one error, so ten rows stay at the limit and eleven go over it.
        using var tables = new EditedTables("IconInfo", ..rows, "isUIOnly=");

        Assert.Equal(rows, tables.Errors.Count);
        Assert.Equal(refused, tables.Refusal is not null);
    }

    [Fact]
    public void DroppedRowsAloneNeverEndAStrictTableAndATolerantOneNeverGivesUp()
    {
        // Eleven rows without an id are dropped in both cases. At the end of the table no row
        // follows them and the build goes through; at its start the rows after them bring the
        // refusal.
        using (var last = new EditedTables("SoundInfo", ^11.., "id=-"))
            Assert.Equal((null, 11), (last.Refusal, last.Errors.Count));
        using (var first = new EditedTables("SoundInfo", ..11, "id=-"))
            Assert.NotNull(first.Refusal);
        using var tolerant = new EditedTables("TextInfo", ..30, "japan=-");
        Assert.Equal((null, 30), (tolerant.Refusal, tolerant.Errors.Count));
    }

    [Theory]
    [InlineData("EventInfo", "\r\n", "\n", "CR LF")]
    [InlineData("StageInfo", "header\t", "Header\t", "No row begins with the cell \"header\"")]
    [InlineData("TextInfo", "\tkorea\t", "\tid\t", "TextInfo : Fild Dictionary : id : 중복")]
    [InlineData("QuestInfo", "\tneedCount\t", "\tneed\t", "no column \"needCount\"")]
    [InlineData("IconInfo", "\tcard_frog\t", "\tcard_frog /nr \t", "DataSheet 3 Row : the row ends before")]
    [InlineData("ItemInfo", "\tFALSE\t", "\tno\t", "error Count 1 : ItemInfo : DataSheet 2 Row : isUseableAtPlaying")]
    public void ATableThatCannotBePublishedEndsTheStartUpWithItsName(string table, string from, string to, string cause)
    {
        // Each case damages one thing: the line ends, the header mark, a column name that then
        // occurs twice, a column that is then missing, the length of a row, or a true-or-false
        // cell. If the searched text no longer occurred in the table, nothing would change and the
        // null refusal would fail the test.
        using var tables = new EditedTables(table, text => text.Replace(from, to));

        Assert.Contains($"tables/{table}.tsv", tables.Refusal);
        Assert.Contains(cause, tables.Refusal);
    }

    [Fact]
    public void ARefusedTableEndsTheStartUpBeforeTheSaveIsRead()
    {
        using var game = new GameDriver().StartInLobby(player => player.inventory.AddItem("warrier_hammer", 5, out _));
        game.Host.World.AnnounceQuit();
        // This is a copy, so it keeps the files as they were before the refused start.
        var saved = game.Host.Storage.Files.ToDictionary();
        string mangled = EditedTables.WithCells(EditedTables.TextOf("ItemInfo"), .., "weight=x");
        game.Host.Assets = new ShippedFilesWith(EditedTables.PathOf("ItemInfo"), mangled);

        var refusal = Assert.Throws<FatalException>(() => game.Restart(orderly: false));

        Assert.Contains($"tables/ItemInfo.tsv can't be used:\nerror Count 1 : ItemInfo", refusal.Message);
        Assert.Null(GM.inst);
        Assert.Equal(saved, game.Host.Storage.Files);
        // Without this, two saves that both lacked the hammers would pass as equal.
        Assert.Contains(saved.Values, text => text.Contains("warrier_hammer"));
    }

    [Fact]
    public void TheCauseIsNamedAlsoWhileTheLogIsOff()
    {
        using var tables = new EditedTables("IconInfo", .., "genus=x");
        // The constructor has already built the tables once with the log on. The second build
        // reads the same damaged table with it off, so the exception must carry the cause by
        // itself.
        Log.Enabled = false;

        var refusal = Assert.Throws<FatalException>(() => TableBuilder.BuildAll(new RM()));

        Assert.Contains("error Count 1 : IconInfo : DataSheet 2 Row : genus", refusal.Message);
    }

    [Fact]
    public void ASecondTableOfATypeIsNotPublishedAndAFailedBuildKeepsItsRows()
    {
        using var host = Tables.NewWorld();
        var (first, published) = (RM.inst._EventInfoSheet!, EventInfoSheet.arr);
        var second = new EventInfoSheet { InfoTextAsset = "header\tid\tdoubles\tstrings\r\n#\tother\t-\t-" };

        // The first sheet to be published stays in force, so activating another of its type
        // changes nothing. Parsing the first one again with the columns doubles and strings
        // missing must fail without touching the array that is already out.
        second.DataPaser(RM.inst);
        second.Activate();
        first.InfoTextAsset = "header\tid\r\n#\tshort";
        first.DataPaser(RM.inst);

        Assert.Same(first, EventInfoSheet.inst);
        Assert.Same(published, first._arr);
        Assert.False(EventInfoSheet.IsFirst || EventInfoSheet.HasId("other"));
    }

    [Fact]
    public void LookupsFindNothingForBlankOrDifferentlyCasedIdsOrInANewWorld()
    {
        using var host = Tables.NewWorld();
        Assert.True(ItemInfoSheet.HasId("Bomb0"));
        Assert.All(new[] { null, "  ", "bomb0" }, id => Assert.Null(ItemInfoSheet.inst.GetInfoFromDic(id)));

        // Restart gives a world without tables, unlike Tables.NewWorld, so the lookups that
        // succeeded above must now come back empty.
        host.Restart();

        Assert.False(ItemInfoSheet.HasId("Bomb0"));
        Assert.Empty(IconInfoSheet.normalCardIconInfos);
        Assert.Null(StageInfoSheet.GetNormalStageInfoWithAutoMaking(1));
    }

    [Theory]
    [MemberData(nameof(AllTables))]
    public void AMangledTableIsReadOrRefusedButNeverCrashes(string table)
    {
        string[] oddCells =
            ["max", "min", "-1", "0", "", "\"\"", "x", "::", ",", "1e99", "TRUE", "FALSE", "/nr", "a::b::c", "로드 중..."];
        // The fixed seed makes a failing round repeatable.
        var random = new Random(7);
        string text = EditedTables.TextOf(table);
        string[] columns = text[..text.IndexOf('\r')].Split('\t')[1..];
        for (int round = 0; round < 6; round++)
        {
            byte[] bytes = Encoding.UTF8.GetBytes(text);
            // The cut may fall inside a multi-byte character or leave nothing at all. The range
            // makes a copy, and each round encodes the intact text again, so the damage doesn't
            // pile up.
            Survives(new EditedTables(table, bytes[..random.Next(bytes.Length)]));
            for (int i = 0; i < 40; i++)
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            Survives(new EditedTables(table, bytes));
            random.Shuffle(columns);
            // The header gets the shuffled names while the rows stay as they are, so cells come to
            // stand under columns of another type.
            Survives(new EditedTables(table, _ => "header\t" + string.Join('\t', columns) + text[text.IndexOf('\r')..]));
            string cells = string.Join(';', columns.Take(8).Select(name => $"{name}={oddCells[random.Next(oddCells.Length)]}"));
            Survives(new EditedTables(table, ..1, cells));
        }

        static void Survives(EditedTables tables)
        {
            // The pattern accepts a build without refusal, or a refusal that goes on to give a
            // cause. Another kind of exception would escape the constructor and fail the test.
            using (tables)
                Assert.Matches(@"^$|can't be used:\n\s*\S", tables.Refusal ?? "");
        }
    }
}
