/*
 * Tests how texts are picked by language and how cards are drawn and restored. The text tests
 * write marker values into the shipped tables with EditedTables and read them back through the
 * sheets. Those sheets are static, as is GM.Lang, so each set of tables is disposed of before the
 * next is made. The card tests use the unaltered tables of a new world.
 */
namespace TwoTurns.Tests;

public sealed class TextAndIconTests
{
    [Theory]
    [InlineData(Language.Korean, "korea", "kor", "Ko")]
    [InlineData(Language.Chinese, "china", "china", "Zh_tw")]
    [InlineData(Language.Japanese, "japan", "japan", "Ja")]
    [InlineData(Language.Spanish, "spain", "spain", "Es")]
    [InlineData(Language.French, "france", "france", "Fr")]
    [InlineData(Language.German, "german", "german", "De")]
    [InlineData(Language.Vietnamese, "vietnamese", "vietnam", "Vi")]
    [InlineData(Language.Russian, "russian", "russian", "Ru")]
    [InlineData(Language.Indonesian, "indonesian", "indonesian", "In")]
    [InlineData(Language.Hindi, "english", "english", "En")]
    [InlineData(Language.Italian, "english", "english", "En")]
    public void ALanguageReadsItsOwnColumnOrElseTheEnglishOne(Language language, string column, string suffix, string code)
    {
        using (new EditedTables("NoticeInfo", ..1, $"{column}=One /nr Two"))
        {
            // GetText on the notices follows the language of the game, while the two getters below
            // take the language as an argument. The /nr and the spaces around it become one line
            // break.
            GM.Lang = language;
            Assert.Equal("One\r\nTwo", NoticeInfoSheet.GetText(0));
        }
        using (new EditedTables("BuffInfo", ..1, $"explainShort_{suffix}=mark"))
            Assert.Equal("mark", BuffInfoSheet.arr[0].Get_ShortExplainText(language));
        using (new EditedTables("RoulletInfo", ..1, $"exp{code}=mark"))
            Assert.Equal("mark", RoulletInfoSheet.arr[0].Get_ExplainText(language));
    }

    [Fact]
    public void EveryTextColumnCanBeReadUnderItsOwnName()
    {
        // A table with one translated text has eleven such columns, so 22 and 33 stand for two and
        // three texts in a row.
        AssertColumns<NoticeInfo>(11);
        AssertColumns<BuffInfo>(33);
        AssertColumns<QuestInfo>(22);
        AssertColumns<SimpleQuestInfo>(22);
        AssertColumns<RoulletInfo>(33);

        static void AssertColumns<T>(int count) where T : class, IUserDataSheet<T>, new()
        {
            // A getter is a static method of TextColumns named get_ plus the column, with the
            // record as its parameter. Columns without one drop out here, which is why the count
            // is checked: a misnamed getter would otherwise just go untested.
            var getters = EditedTables.TextOf(typeof(T).Name).Split("\r\n")[0].Split('\t')
                .Select(column => (Column: column, Method: typeof(TextColumns).GetMethod("get_" + column, [typeof(T)])))
                .Where(getter => getter.Method is not null).ToList();
            // Every cell holds the name of its own column, so a getter that reads a neighbouring
            // column returns the wrong name.
            string eachCellNamesItsColumn = string.Join(';', getters.Select(getter => $"{getter.Column}={getter.Column}"));
            using var tables = new EditedTables(typeof(T).Name, ..1, eachCellNamesItsColumn);

            Assert.Equal(count, getters.Count);
            Assert.All(getters, getter => Assert.Equal(getter.Column, getter.Method!.Invoke(null, [UserDataSheet<T>.arr[0]])));
        }
    }

    [Fact]
    public void AnEmptyCellIsNullAndAMissingMessageIsItsKey()
    {
        // Two edits are combined: the key of one message is renamed, so that it can't be found,
        // and the Japanese cell of every row is emptied.
        using var tables = new EditedTables(
            "TextInfo", text => EditedTables.WithCells(text.Replace("\tEC_Item_CanNotFound\t", "\tgone\t"), .., "japan=-"));
        GM.Lang = Language.Japanese;

        Assert.Null(MsgCode.Msg_BuyDone);
        Assert.Equal("EC_Item_CanNotFound", MsgCode.EC_Sill_NotFind);
        Assert.Null(TextInfoSheet.GetText("EC_Item_CanNotFound"));
        Assert.Equal("NoticeIndexError = 99", NoticeInfoSheet.GetText(99));
    }

    [Fact]
    public void DistinctCardsAreDrawnOnlyWhenThereAreEnough()
    {
        using var host = Tables.NewWorld();
        var cards = IconInfoSheet.normalCardIconInfos;

        // Drawing as many cards as there are must give each one once, in another order. The fixed
        // seed keeps the order from coming out unchanged by chance.
        string[] drawn = IconInfoSheet.GetRandomCardIconInfoIDNonOverlab(cards, cards.Count, new SeededRandom(3))!;

        Assert.NotEqual(cards.Select(card => card.id), drawn);
        Assert.Equal(cards.Select(card => card.id).Order(), drawn.Order());
        Assert.Null(IconInfoSheet.GetRandomCardIconInfoIDNonOverlab(cards, cards.Count + 1));
        Assert.Null(IconInfoSheet.GetRandomCardIconInfoIDNonOverlab(cards, 0));
    }

    [Fact]
    public void ALoadedCollectionLosesUnknownCardsAndKeepsItsOrder()
    {
        using var host = Tables.NewWorld();
        var legends = IconInfoSheet.legendCardIconInfos;
        var entries = IconCollectionData.GetNewDatas([legends[1], IconInfoSheet.normalCardIconInfos[0], legends[0]]);
        // With these references gone, VerifyData has to find the cards again from what else the
        // entries hold.
        entries.ForEach(entry => entry.iconInfo = null!);

        // The normal card isn't among the legends and so counts as unknown. The list is changed in
        // place, and its order stays that of the entries, not that of the legends.
        IconCollectionData.VerifyData(legends, entries);

        Assert.Equal([legends[1], legends[0]], entries.Select(entry => entry.iconInfo));
    }
}
