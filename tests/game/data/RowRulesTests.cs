/*
 * Changes cells in a shipped table, starts up with it and checks how far the damage reaches. A bad
 * cell may cost one error line while the table stands; a broken table rule or an unreadable price
 * ends the start-up with a Refusal; some slips are found only by Verify. The EditedTables
 * constructor does the whole start-up, so a test reads Errors, Refusal and the static sheets
 * straight after it. Where a message points at a cell, its row number counts the header as 1, so
 * the first data row is 2.
 */
using static TwoTurns.Tests.EditedTables;

namespace TwoTurns.Tests;

public sealed class RowRulesTests
{
    // "costarring" and "liquid" have the same hash.
    const string Twin = "id=costarring", OtherTwin = "id=liquid";

    /// <summary>
    /// Where two cells are bad, as in uiPrio=high;subCount=x, only one is reported. Places within a
    /// list count from 0, so the x in 3.5,x,2 gives "1item". A rule that ties columns together may
    /// be reported under a column that was not edited: category=gamebuff shows up under
    /// oneSlot_max.
    /// </summary>
    [Theory]
    [InlineData("IconInfo", "genus=rare", "genus", "")]
    [InlineData("EventInfo", "doubles=3.5,x,2", "doubles", "1item Error")]
    [InlineData("SoundInfo", "id=", "id", "같은 키가 있습니다.")]
    [InlineData("TextInfo", "id=", "id : ", "")]
    [InlineData("TextInfo", "hindi=-", "id : hindi", "")]
    [InlineData("ItemInfo", "time_checkType=RealTime", "oneSlot_max",
        "시간 관련 아이템 처리 규칙 1 : 존재 시간을 가지는 아이템은 반드시 한슬롯에 하나만 가질 수 있다.")]
    [InlineData("ItemInfo", "category=gamebuff", "oneSlot_max", "버프 아이템은 반드시 슬롯이 0 개 이어야 합니다.")]
    [InlineData("ItemInfo", "lobbyGlobalEventString=cardClear", "lobbyGlobalEventString", ":cardClear인 로비 글로벌 이벤트를 찾을 수 없습니다.")]
    [InlineData("ItemInfo", "store_buy_other_itemIds=Dia,Rune;store_buy_other_counts=1,x",
        "store_buy_other_itemIds", "아이디와 값의 개수가 맞지 않습니다.")]
    [InlineData("ItemInfo", "classLimit=1,mage,knight", "classLimit", "")]
    [InlineData("ItemInfo", "useSoundInfoIndex=hum", "useSoundInfoIndex", "hum, 찾을 수 없습니다.")]
    [InlineData("BuffInfo", "event_end=nope", "event_end", "")]
    [InlineData("ShopInfo", "category=buff;linkedId=b9", "linkedId", " (b9) : BuffInfoSheet 찾을 수 없습니다.")]
    [InlineData("ShopInfo", "price_sell_other_itemId=Nope;price_sell_others=1", "price_sell_other_itemId", "Nope를 찾을 수 없습니다.")]
    [InlineData("RewardInfo", "uiPrio=high;subCount=x", "uiPrio", " : 파싱 에러")]
    [InlineData("LevelInfo", "clearRewardExp=-1", "clearRewardExp", "경험치 보상이 0 보다 작습니다.")]
    [InlineData("LevelInfo", "name_hindi=", "name_hindi", "")]
    [InlineData("QuestInfo", "alignPriority=x;needCount=x", "alignPriority", "")]
    [InlineData("QuestInfo", "iconInfoId=nope", "iconInfoId", "못찾은 아이디 = nope")]
    [InlineData("SimpleQuestInfo", "iconClips=random::5, card_b::3", "iconClips", "card_b : 아이콘 클립 에러입니다.")]
    [InlineData("SimpleQuestInfo", "rewardClips=Gold::100", "rewardClips", "Gold::100 : 리워드 클립을 만들 수 없습니다.")]
    [InlineData("RoulletInfo", "rewardClipString=Dia::x::5", "rewardClipString", "Dia::x::5 해당 부분에 문제가 있습니다.")]
    [InlineData("StageInfo", "levelListString=1,77", "levelList", "77 레벨 리스트에서, 레벨번호를 찾을 수 없습니다.")]
    [InlineData("StageInfo", "clearRewardInfoIds=row_hammer,R9", "clearRewardInfoIds", "1 번째 R9 아이디 :  RewardInfo 를 찾을 수 없습니다. ")]
    [InlineData("MobInfo", "mobGrade=-", "E_MobGrade", "")]
    public void ABadCellGivesOneErrorLineAndTheTableStands(string table, string cells, string column, string detail)
    {
        using var tables = new EditedTables(table, ..1, cells);

        // Compares the whole line, including the space at its end, and allows no second one.
        Assert.Equal([$"error Count 1 : {table} : DataSheet 2 Row : {column}: 에러 : {detail} "], tables.Errors);
        Assert.Null(tables.Refusal);
    }

    /// <summary>
    /// A value can be well formed and still refuse the table, because these rules look beyond the
    /// single cell: minLevel=5 can be read, but with maxLevel=2 it leaves no level to draw.
    /// </summary>
    [Theory]
    [InlineData("ItemInfo", "store_sell_other_itemIds=Nope;store_sell_other_counts=1", "parameteId : Nope")]
    [InlineData("BuffInfo", "group_step=2", "keepsake_teddy : 스텝 순번이 1이 아닙니다.")]
    [InlineData("QuestInfo", "clearLinkedQuestId=nope", "clearLinkedQuestId")]
    [InlineData("StageInfo", "number=3", "DataSheet 1 Row : 스테이지 넘버")]
    [InlineData("StageInfo", "levelListString=-", "no levels")]
    [InlineData("StageInfo", "isGenAutoLevel=TRUE;minLevel=5;maxLevel=2", "can't be drawn")]
    [InlineData("StageInfo", "isGenAutoLevel=TRUE;maxLevel=max", "can't be drawn")]
    [InlineData("StageInfo", "isGenAutoLevel=TRUE;needLevelCount=max", "can't be drawn")]
    public void ARowThatBreaksARuleOfTheWholeTableRefusesIt(string table, string cells, string reason)
    {
        using var tables = new EditedTables(table, ..1, cells);

        // After a start-up that succeeds Refusal is null, and that fails here too.
        Assert.Contains(reason, tables.Refusal);
    }

    /// <summary>
    /// A price or needed count read as 0 would make a ware free or a quest already met, so these
    /// columns end the start-up where others only log an error. 18O and 1O end in the letter O, not
    /// a zero. tradeType=diamond is a known way to pay, but the edited row has only a dash as its
    /// diamond price.
    /// </summary>
    [Theory]
    [InlineData("ShopInfo", "price_buy_gold=18O", "price_buy_gold : \"18O\" can't be read")]
    [InlineData("ShopInfo", "countUnit=3x", "countUnit : \"3x\" can't be read")]
    [InlineData("ShopInfo", "tradeType=gld", "tradeType : \"gld\" is no way to pay")]
    [InlineData("ShopInfo", "tradeType=9", "tradeType : \"9\" is no way to pay")]
    [InlineData("ShopInfo", "tradeType=none", "tradeType : \"none\" is no price")]
    [InlineData("ShopInfo", "tradeType=diamond", "price_buy_diamond : \"-\" is no price")]
    [InlineData("QuestInfo", "needCount=1O", "needCount : \"1O\" can't be read")]
    [InlineData("QuestInfo", "getType=auto;needCount=-", "needCount : \"-\" needs nothing")]
    [InlineData("QuestInfo", "resetType=-", "resetType : \"-\" is no way to reset")]
    [InlineData("QuestInfo", "resetType=7", "resetType : \"7\" is no way to reset")]
    public void ACellThatWouldGiveSomethingForNothingEndsTheStartUpNamingIt(string table, string cells, string cause)
    {
        using var tables = new EditedTables(table, ..1, cells);

        Assert.StartsWith($"The table tables/{table}.tsv can't be used:\n{table} : DataSheet 2 Row : {cause}", tables.Refusal);
    }

    /// <summary>
    /// The first two data rows are joined by a lone LF, so the start of the second would end up in
    /// the last cell of the first. The message names the column of that cell.
    /// </summary>
    [Theory]
    [InlineData("TextInfo", "indonesian")]
    [InlineData("ShopInfo", "explain_indonesian")]
    [InlineData("QuestInfo", "explain_indonesian")]
    public void ALineEndingWithoutCRLFBeforeADataRowEndsTheStartUpNamingIt(string table, string column)
    {
        using var tables = new EditedTables(table, text => JoinFirstRows(text, "\n"));

        Assert.StartsWith(
            $"The table tables/{table}.tsv can't be used:\n{table} : DataSheet 2 Row : {column} : the line ends without CR LF",
            tables.Refusal);
    }

    [Fact]
    public void ALoneLineEndThatHoldsNoDataRowStaysInItsCell()
    {
        // WithCells parts rows only at CR LF, so this LF stays inside one cell. The "dan" after it
        // does not make a data row, so the text is kept, line break and all.
        using var tables = new EditedTables("TextInfo", ..1, "indonesian=Oke\ndan");

        Assert.Null(tables.Refusal);
        Assert.Equal("Oke\ndan", TextInfoSheet.arr[0].text.Column(Language.Indonesian));
    }

    [Fact]
    public void TheStagesNeedAnEndlessOne()
    {
        // The range .. edits all the rows, so no endless stage is left to serve the higher
        // numbers.
        using var tables = new EditedTables("StageInfo", .., "isGenAutoMaxStage=FALSE");

        Assert.Contains("DataSheet 0 Row : 스테이지 넘버", tables.Refusal);
    }

    /// <summary>
    /// The clash is reported at the second of the two rows, which is row 3 in the message.
    /// </summary>
    [Theory]
    [InlineData("TextInfo", "error Count 0 : TextInfo : DataSheet 3 Row : id_HashCode")]
    [InlineData("RewardInfo", "error Count 1 : RewardInfo : DataSheet 3 Row : id_HashCode")]
    public void ARepeatedHashIsAnErrorThatDropsARewardButNotAText(string table, string line)
    {
        // Takes two calls, because one call writes the same cells into all rows of its range.
        using var tables = new EditedTables(table, text => WithCells(WithCells(text, ..1, Twin), 1..2, OtherTwin));

        Assert.StartsWith(line, Assert.Single(tables.Errors));
        // RewardInfoSheet must lack the id in both cases: in one its row was dropped, in the other
        // that table was not edited at all.
        Assert.Equal((table == "TextInfo", false), (TextInfoSheet.HasId("liquid"), RewardInfoSheet.HasId("liquid")));
    }

    [Fact]
    public void ABoardItemWithoutItsEffectEndsTheItemTableAtItsRowAndSoTheStartUp()
    {
        // The range 2..3 is the third data row, row 4 in the message. The two rows before it are
        // already in arr when reading stops.
        using var tables = new EditedTables("ItemInfo", 2..3, "isUseableAtPlaying=TRUE;eventLinkId=nope");

        Assert.Equal(["Gold", "Dia"], ItemInfoSheet.arr.Select(item => item.id));
        Assert.Contains("ItemInfo : DataSheet 4 Row : eventLinkId", tables.Refusal);
    }

    [Fact]
    public void ItemsCoolDownAloneUnlessTheyNameAGroup()
    {
        using var tables = new EditedTables("ItemInfo", ..2, "reuseCoolTimeGroup=money");
        int[] groups = [.. ItemInfoSheet.arr[..4].Select(item => item.reuseCoolTimeGroup)];

        Assert.Equal(groups[0], groups[1]);
        // From index 1 on, one item belongs to the money group and the next two have groups of
        // their own, so all three values differ.
        Assert.Distinct(groups[1..]);
    }

    [Theory]
    [InlineData("ItemInfo", "iconId=nope", "ItemInfo : Gold : iconId : CanNot FInd ")]
    [InlineData("ItemInfo", "store_traidType=9", "ItemInfo : Gold : store_traidType : Enum Error ")]
    [InlineData("BuffInfo", "duringSoundIndex=hum", "BuffInfo: keepsake_teddy : duringSoundIndex : hum : Can not Find")]
    [InlineData("ShopInfo", "storeCategory=9", "ItemInfo : shop_hint_potion : E_ShopStoreCategory : 9 : CanNot FInd ")]
    [InlineData("QuestInfo", "getType=7", "QuestInfo: day_1 : getType : Enum Error")]
    public void VerifyNamesWhatTheParserLetThrough(string table, string cells, string expected)
    {
        using var tables = new EditedTables(table, ..1, cells);
        TableRecord[] firstRows = [ItemInfoSheet.arr[0], BuffInfoSheet.arr[0], ShopInfoSheet.arr[0], QuestInfoSheet.arr[0]];

        // Verifies the first row of four tables but expects one fault, so the three tables that
        // were not edited must pass.
        Assert.Equal([expected], firstRows.Select(row => row.Verify(out string? fault) ? null : fault).OfType<string>());
    }

    [Fact]
    public void AQuestsRewardsAreItsFilledColumnsInOrder()
    {
        using var tables = new EditedTables(
            "QuestInfo", ..1, "clearRewardGold=100;clearRewardDia=-;clearRewardAchiveMedal=5;clearRewardInfoId=row_hammer");

        // The dash in clearRewardDia leaves that reward out. The medal column comes back as Rune,
        // and the info id as a reward with count 1.
        Assert.Equal(
            ["Gold::-::100", "Rune::-::5", "RewardInfoId::row_hammer::1"],
            QuestInfoSheet.arr[0].clearRewardComponent.Select(reward => reward.ToString()));
    }

    [Fact]
    public void TheCollectionsRewardsAreOrderedByPriorityAndThenByRow()
    {
        // The inner edit gives all rows priority 1 and the outer one raises the first row to 3.
        // That row therefore goes last, while the tied rows keep their table order.
        using var tables = new EditedTables("RewardInfo", text => WithCells(WithCells(text, .., "uiPrio=1"), ..1, "uiPrio=3"));

        Assert.Equal([.. RewardInfoSheet.arr[1..], RewardInfoSheet.arr[0]], RewardInfoSheet.gachaRowRewards);
    }

    /// <summary>
    /// Double colons part the kind, id and count. The kind may be in lower case or a number, spaces
    /// around the id are dropped and a fourth part is ignored. A dash as the count is valid and
    /// gives 0, while "many" also gives 0 but makes the clip invalid.
    /// </summary>
    [Theory]
    [InlineData("gold::-::500", true, "common_icon_gold", 500)]
    [InlineData("16:: roullet_ticket ::2::extra", true, "roullet_ticket", 2)]
    [InlineData("Score::-::-", true, null, 0)]
    [InlineData("Buff::keepsake_teddy::1", true, null, 1)]
    [InlineData("RewardInfoId::nope::1", false, null, 1)]
    [InlineData("Item::nope::1", false, null, 1)]
    [InlineData("Rune::-::many", false, "common_item_rune", 0)]
    public void ARewardClipIsReadFromItsText(string text, bool valid, string? itemId, float amount)
    {
        using var host = Tables.NewWorld();

        bool made = RewardClip.GetNewClip(ZevUtil.array_TryParser(text)[0], out var clip);

        // A refused text still yields a clip with what could be read, such as the count 1 beside
        // the unknown item nope.
        Assert.Equal((valid, itemId, amount), (made, clip!.ItemInfo?.id, clip.countOrIndex));
    }

    /// <summary>Ends the first data row with <paramref name="ending"/> in place of CR LF.</summary>
    static string JoinFirstRows(string text, string ending)
    {
        // The header is rows[0], so the text needs at least two data rows after it to join.
        string[] rows = text.Split("\r\n");
        return string.Join("\r\n", [rows[0], rows[1] + ending + rows[2], .. rows[3..]]);
    }
}
