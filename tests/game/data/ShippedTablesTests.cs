/*
 * Checks the content of the tables that the game ships with, rather than the code that reads them.
 * The host field loads them into a new headless world for each test case, since xUnit makes an
 * instance of the class per case, and Dispose ends that world. Some tests look at the parsed rows
 * through the static sheets. Those about wording take the raw cells through TextCells, which picks
 * columns by a pattern on their names, and collect the faulty cells in a list that must be empty,
 * so that a failure names table, row and column.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace TwoTurns.Tests;

public sealed class ShippedTablesTests : IDisposable
{
    readonly HeadlessHost host = Tables.NewWorld();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("fr-FR")]
    [InlineData("ar-SA")]
    public void EveryRowIsAcceptedWithoutComplaintInAnyCulture(string culture)
    {
        var usual = CultureInfo.CurrentCulture;
        // The field has already loaded the tables under the usual culture, so the world is
        // restarted and loaded again under this one. The finally block puts the old culture back
        // even if loading throws, or it could leak into code that runs later on this thread.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            host.Restart();
            host.WithTables();
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }

        Assert.Empty(host.LogLines);
        // German uses the point to group digits, so a parser that followed the culture would read
        // "2.2" as 22.
        Assert.Equal(2.2f, ItemInfoSheet.Find("common_icon_missile")!.inputMaskTime);
    }

    [Fact]
    public void EveryRowPassesTheCheckThatALoadedSaveMakes()
    {
        TableRecord[] rows = [.. ItemInfoSheet.arr, .. BuffInfoSheet.arr, .. ShopInfoSheet.arr, .. QuestInfoSheet.arr];

        // Arguments are evaluated from left to right, so Verify has set fault by the time it is
        // passed as the failure message.
        Assert.All(rows, row => Assert.True(row.Verify(out string? fault), fault));
    }

    [Fact]
    public void EveryIconAndMobHasAPictureThatDecodes()
    {
        // Reflection takes in whatever static property has a name starting with sprite_, so a
        // newly added one is checked without a change here.
        var named = typeof(IconInfoSheet).GetProperties().Where(p => p.Name.StartsWith("sprite_"))
            .Select(p => (Picture?)p.GetValue(null));
        Picture?[] pictures =
            [.. IconInfoSheet.arr.Select(i => i.sprite), .. MobInfoSheet.arr.Select(m => m.iconSprite), .. named];

        // IsType also fails on null, which is how a row without a picture is caught.
        Assert.All(pictures, picture => Assert.IsType<Picture>(picture).Verify());
    }

    [Fact]
    public void EveryCharacterOfEveryShownLanguageIsInTheFonts()
    {
        Theme.UseFonts();
        var shown = RM.inst.TablesInBuildOrder.SelectMany(table =>
        {
            // The first line supplies the column names here, so no line may have more cells than
            // it. Cells of other lines, such as notes, are checked too; the Hindi columns are left
            // out.
            string[][] rows = [.. table.InfoTextAsset!.Split("\r\n").Select(row => row.Split('\t'))];
            return rows.SelectMany(row => row.Where((_, i) => !rows[0][i].EndsWith("hindi") && !rows[0][i].EndsWith("Hi")));
        });

        // Runes keep a surrogate pair together as one character, where single chars would be
        // looked up as two meaningless halves.
        var missing = shown.SelectMany(text => text.EnumerateRunes()).Distinct().Where(rune => !Fonts.CanShow(rune.Value));

        Assert.Empty(missing);
    }

    [Fact]
    public void EveryTranslationHasThePlaceholdersAndColourTagsOfTheEnglishText()
    {
        foreach (var row in TextInfoSheet.arr.Concat<TextRecord>(NoticeInfoSheet.arr))
        {
            foreach (var language in LocalizedText.Columns)
                Assert.True(Marks(row.text[Language.English]) == Marks(row.text.Column(language)), $"{row.id} in {language}");
        }

        // The marks are sorted because word order differs between languages. "{0} of {1}" and "{1}
        // / {0}" both give the same two openings and two closings, while a {2} in place of {1}
        // makes the strings differ. A null text makes Regex.Matches throw, so a missing
        // translation fails as well.
        static string Marks(string? text) =>
            string.Concat(Regex.Matches(text!, @"\{\d*|\}|</?color[^>]*>").Select(m => m.Value).Order());
    }

    /// <summary>
    /// A Chinese or Japanese line breaks only where its text says, so a text that says nowhere could only shrink or be cut.
    /// No stretch between the places that may end a line is longer than the longest phrase the tables need.
    /// </summary>
    [Fact]
    public void EveryChineseAndJapaneseTextMarksWhereItsLinesMayBreak()
    {
        const int longestPhrase = 10;
        // Tags and /nr turn into a space, which then splits the text like a break mark or a stop
        // does. "看完本页|后" gives stretches of 4 and 1, both within the limit.
        var unmarked = from cell in TextCells("(china|japan|Zh_tw|Ja)$")
                       from stretch in Regex.Split(Regex.Replace(cell.Text, "<[^>]*>|/nr", " "), @"[|\s、。，！？：；]")
                       where stretch.Length > longestPhrase
                       select $"{cell.Where}: {stretch}";

        Assert.Empty(unmarked);
    }

    /// <summary>
    /// A Chinese line may begin at each break mark, so none stands before a particle or place word ("看完本页|后"), nor inside a
    /// word that reads otherwise when parted ("更|多任务").
    /// </summary>
    [Fact]
    public void EveryChineseBreakMarkStandsBetweenWholeWordsAndPhrases()
    {
        string[] words = ["不可用", "更多", "找不到", "上一", "下一", "转盘券", "成对"];
        // Two kinds of fault are joined. The pieces after a mark are tested for a leading
        // particle, where Skip(1) passes over the piece that begins the text and follows no mark.
        // Each listed word is also searched for with a mark at every inner place: "找不到" is tried
        // as "找|不到" and "找不|到". Tags are removed without leaving a space, so that one beside a
        // mark can't hide a parted word.
        var misplaced = from cell in TextCells("(china|Zh_tw)$")
                        let text = Regex.Replace(cell.Text, "<[^>]*>", "")
                        from fault in text.Split('|').Skip(1).Where(ScreenCheck.BeginsWithAChineseParticle).Concat(
                            from word in words
                            from parted in Enumerable.Range(1, word.Length - 1).Select(at => $"{word[..at]}|{word[at..]}")
                            where text.Contains(parted, StringComparison.Ordinal)
                            select parted)
                        select $"{cell.Where}: {fault}";

        Assert.Empty(misplaced);
    }

    /// <summary>French sets a no-break space before its high stops and inside its quotes, and writes the curly apostrophe.</summary>
    [Fact]
    public void EveryFrenchTextIsSetAsFrenchIsPrinted() => Assert.Empty(
        from cell in TextCells("(france|Fr)$") where Regex.IsMatch(cell.Text, "[ ][:;!?»]|«[ ]|'") select $"{cell.Where}: {cell.Text}");

    /// <summary>The game is played with a mouse, so no text asks the player to tap or touch.</summary>
    [Theory]
    [InlineData("(english|_eng|En)$", @"\b(tap|taps|tapping|touch)\b")]
    [InlineData("(german|De)$", @"\b(tipp(e|en|t)|antipp\w*|berühr\w*)\b")]
    [InlineData("(france|Fr)$", @"\b(touchez|toucher)\b")]
    [InlineData("(spain|Es)$", @"(?<!te )\b(toca|tocar|tócal\w*)\b")]
    [InlineData("(russian|Ru)$", @"(кос|прикос)н(и|ит)\w*|тапн\w*")]
    [InlineData("(vietnam|vietnamese|Vi)$", @"\bchạm (vào|để|một|hai)\b")]
    [InlineData("(indonesian|In)$", @"\b(ketuk|sentuh)\w*")]
    public void EveryTextOfALanguageSaysClickRatherThanTap(string columnName, string touchWords) => Assert.Empty(
        from cell in TextCells(columnName)
        where Regex.IsMatch(cell.Text, touchWords, RegexOptions.IgnoreCase)
        select $"{cell.Where}: {cell.Text}");

    /// <summary>Every data cell of the shipped tables whose column's name matches, as it stands in the file.</summary>
    static IEnumerable<(string Where, string Text)> TextCells(string columnName) => RM.inst.TablesInBuildOrder.SelectMany(table =>
    {
        string[][] rows = [.. table.InfoTextAsset!.Split("\r\n").Select(row => row.Split('\t'))];
        // The header is found by its first cell, as it need not be the first line. Index pairs
        // each name with its position, which then picks the cell out of the data rows.
        var columns = rows.First(row => row[0] == "header").Index().Where(column => Regex.IsMatch(column.Item, columnName));
        // A row counts as data when its first cell is exactly "#". Its second cell goes into the
        // label that a failure shows.
        return from row in rows
               where row[0] == "#"
               from column in columns
               select ($"{table.RecordName} {row[1]} {column.Item}", row[column.Index]);
    });

    [Fact]
    public void EveryNamedMessageHasAText() => Assert.All(
        typeof(MsgCode).GetProperties(BindingFlags.Public | BindingFlags.Static),
        message => Assert.NotEqual(message.Name, Assert.IsType<string>(message.GetValue(null))));

    [Fact]
    public void TheContentHasWhatTheRulesNeed()
    {
        // The second comparison sorts both lists, so it demands one collecting quest for each
        // normal card: a missing, doubled or foreign id makes them differ.
        Assert.Equal((20, 24), (IconInfoSheet.normalCardIconInfos.Count, IconInfoSheet.legendCardIconInfos.Count));
        Assert.Equal(
            IconInfoSheet.normalCardIconInfos.Select(card => card.id).Order(),
            QuestInfoSheet.arr.Where(row => row.questType == E_QuestType.card_collect).Select(row => row.iconInfoId).Order());
        Assert.Equal(7, QuestInfoSheet.day_attendanceList.Count);
        Assert.All(QuestInfoSheet.arr, quest => Assert.Single(quest.clearRewardComponent));
        Assert.InRange(RoulletInfoSheet.GetRandomRoulletRewards().Count, 7, int.MaxValue);
        Assert.All(RoulletInfoSheet.arr, prize => Assert.NotNull(prize.rewardClips[0].ItemInfo?.GetIconSprite()));
        Assert.NotNull(RewardInfoSheet.GetRandomGachaRowRewards());
        Assert.All(RewardInfoSheet.gachaRowRewards, reward => Assert.NotNull(reward.itemInfo));
        // The tuple ties two tables together: an offer of the item category must name an item that
        // may be bought in the shop, and for the same kind of payment.
        Assert.All(
            ShopInfoSheet.arr.Where(offer => offer.category == E_ShopItemCategory.item),
            offer => Assert.Equal((true, offer.tradeType), (offer.ItemInfo!.buyFromShop_can, offer.ItemInfo.store_traidType)));
    }
}
