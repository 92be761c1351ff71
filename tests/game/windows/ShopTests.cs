/*
 * Buys from the lobby's shop in a simulated game and checks the rows, the price taken, the goods
 * given and the refusals. Tests set the scene by writing straight into the player and the offers
 * of ShopInfoSheet, then buy through the driver and read the toasts and belongings. The refusal
 * cases sit in a table keyed by a readable reason: the theory receives the key, looks up the
 * offer, its preparation and the message, and runs them against the game its instance started.
 */
namespace TwoTurns.Tests;

public sealed class ShopTests : IDisposable
{
    const string Hammers = "shop_hammer", Teddy = "shop_teddy";

    /// <summary>
    /// The lambdas reach Player when they run, not when the table is built, so it can exist before
    /// any game does. A price of 6 potions is too many and one of 5 can be met, so the player is
    /// expected to start with five. Near the ceiling, a pack of 500 would find room for 499, one
    /// too few.
    /// </summary>
    static readonly Dictionary<string, (string Offer, Action<ShopInfo> Prepare, string Message)> refusals = new()
    {
        ["a coin short"] = (Hammers, offer => Player.curCoin = offer.price_buy_gold - 1, "EC_Money_NotEnoughGold"),
        ["a diamond short"] = ("shop_rockets", offer => Player.curDia = offer.price_buy_diamond - 1, "EC_Money_NotEnoughDiamond"),
        ["no cash"] = (Hammers, offer => (offer.tradeType, offer.price_buy_cash) = (E_StoreTradeType.cash, 1), "EC_Money_NotEnoughCash"),
        ["not for sale"] = (Hammers, offer => offer.ItemInfo!.buyFromShop_can = false, "EC_Shop_CanNotBuyItemInTheShop"),
        ["too many held"] = (Hammers, offer => offer.ItemInfo!.have_max = 4, "EC_Item_TryTooManyHave"),
        ["barter, items lacking"] = (Hammers, offer => PriceInPotions(offer, 6), "Ec_Item_ShortItem"),
        ["barter, items held"] = (Hammers, offer => PriceInPotions(offer, 5), "EC_Shop_NotAllowBuyType"),
        ["barter for a buff"] = (Teddy, offer => PriceInPotions(offer, 5), "EC_Shop_NotAllowBuyType"),
        ["no room for a buff"] = (Teddy, _ => Player.buffSystem.slot_maxCount = 0, "EC_buf_CanNotGetMoreBuff"),
        ["gold at its ceiling"] = ("shop_gold_pack", _ => Player.curCoin = PlayerInfo.MostCurrency, "EC_Money_TooMuchGold"),
        ["gold near its ceiling"] = ("shop_gold_pack", offer => Player.curCoin = PlayerInfo.MostCurrency - offer.countUnit + 1, "EC_Money_TooMuchGold"),
    };

    readonly GameDriver game = new GameDriver().StartInLobby();

    /// <summary>
    /// Passes on the keys alone, as plain strings that a test runner can show as case names; the
    /// delegates stay in the table.
    /// </summary>
    public static TheoryData<string> Refusals => [.. refusals.Keys];

    static PlayerInfo Player => GM.inst.playerInfo;

    static Canvas_Shop Shop => Canvas_Shop.inst;

    public void Dispose() => game.Dispose();

    [Fact]
    public void NoCountOfAnOfferLiesOverItsPicture()
    {
        game.Tap(Canvas_Lobby.inst.Button_Shop);
        var rows = Shop.Object.AllBelow<Slot_ShopItem>().Where(row => row.IsLive && row.Text_CountUnit.Text != "").ToList();

        // Makes sure that a row with a three-digit count is among those checked. Without it the
        // next assertion would pass on an empty list or on short counts.
        Assert.Contains(rows, row => row.Text_CountUnit.Text.Contains("500", StringComparison.Ordinal));
        // Measures the ink of the text and not the label's box, which may be larger than what is
        // seen.
        Assert.DoesNotContain(rows, row => row.Text_CountUnit.InkRect().Overlaps(row.Image_Icon.Object.WorldRect));
    }

    [Fact]
    public void AnItemBoughtWithTheLastCoinIsSavedAndCanBeUsedInAPlay()
    {
        const string spell = "spell_incantation";
        var offer = ShopInfoSheet.Find("shop_shuffle_spell")!;
        // Removes the units held at the start, so that the count afterwards comes from the
        // purchase alone.
        Player.inventory.DelItem(spell, Player.inventory.GetCount(spell), out _);
        // The coins match the price exactly, the smallest sum that must be accepted; the balance
        // then reads 0 and the row can no longer be bought.
        Player.curCoin = offer.price_buy_gold;

        game.Tap(Canvas_Lobby.inst.Button_Shop);
        Assert.False(Canvas_Lobby.inst.IsShown);
        var row = Canvas_Shop.inst.slots.Single(slot => slot.shopInfo == offer);
        Assert.True(row.Button_Buy.LooksAble);
        game.Buy(offer.id);
        Assert.Equal([MsgCode.Msg_BuyDone], game.Toasts);
        Assert.Equal("0", Canvas_TopBar.inst.Tmp_Gold.Text);
        Assert.False(row.Button_Buy.LooksAble);

        game.Back();
        game.PlayIdle().UseItem(spell);
        game.WaitUntil(() => Player.inventory.GetCount(spell) == offer.countUnit - 1);

        game.Restart(orderly: false);
        // The full countUnit is expected although one unit was used: the purchase was stored at
        // once, while the use in the unfinished play was not.
        Assert.Equal((0, offer.countUnit), (Player.curCoin, Player.inventory.GetCount(spell)));
    }

    [Fact]
    public void TheGoldPackTradesDiamondsForGoldAndAKeepsakeGetsOneSlotHoweverOftenItIsBought()
    {
        var (pack, teddy) = (ShopInfoSheet.Find("shop_gold_pack")!, ShopInfoSheet.Find(Teddy)!);
        var (gold, diamonds) = (Player.curCoin, Player.curDia);
        game.Tap(Canvas_Lobby.inst.Button_Shop);

        game.Buy(pack.id);
        game.Buy(Teddy);
        game.Buy(Teddy);

        // The pack adds its units of gold and the keepsake is paid for twice, so the second
        // purchase is charged too, though it brings no second slot.
        Assert.Equal(gold + pack.countUnit - 2 * teddy.price_buy_gold, Player.curCoin);
        Assert.Equal(diamonds - pack.price_buy_diamond, Player.curDia);
        Assert.Single(Canvas_TopBar.inst.BuffSlots);
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedPurchaseSaysWhyAndChangesNothing(string reason)
    {
        var (offer, prepare, message) = refusals[reason];
        game.Tap(Canvas_Lobby.inst.Button_Shop);
        // Preparation runs once the shop is open, so the purchase itself has to notice the new
        // state.
        prepare(ShopInfoSheet.Find(offer)!);
        // Taken after the preparation, which may itself change coins or diamonds; just the
        // purchase lies between the two readings.
        var before = Belongings();

        game.Buy(offer);

        Assert.Equal([TextInfoSheet.GetText(message)], game.Toasts);
        Assert.Equal(before, Belongings());

        // The tuple is boxed as an object but still compares by its values, so two separate
        // readings are equal when nothing has moved.
        static object Belongings() =>
            (Player.curCoin, Player.curDia, Player.curCash, Player.inventory.insts.Sum(s => s.lot_cur), Player.buffSystem.insts.Count);
    }

    [Fact]
    public void AChangeOfLanguageRebuildsTheRowsThatAreOnSale()
    {
        // Takes two offers off sale in different ways, one by its flag and one by its category.
        // This is done before the language changes, because that is what rebuilds the rows.
        ShopInfoSheet.arr[0].isRealSale = false;
        ShopInfoSheet.arr[1].storeCategory = E_ShopStoreCategory.system;

        GM.inst.ChangeLanguage(Language.German);
        game.Tap(Canvas_Lobby.inst.Button_Shop);

        var shown = Shop.Object.AllBelow<Slot_ShopItem>().Where(row => row.IsLive);
        // Compares names in order, so the rows must follow the sheet as well as leave out its
        // first two offers.
        Assert.Equal(ShopInfoSheet.arr.Skip(2).Select(offer => offer.name[Language.German]), shown.Select(row => row.Text_Name.Text));
    }

    /// <summary>
    /// Turns an offer into a barter. The item ids and the counts are two lists that go together by
    /// position, here with one entry in each.
    /// </summary>
    static void PriceInPotions(ShopInfo offer, long count) =>
        (offer.tradeType, offer.price_buy_other_itemId, offer.price_buy_others) = (E_StoreTradeType.otherItem, ["purple_portion"], [count]);
}
