/*
 * Decides whether an offer can be bought, grants the goods and takes the price. BuyItemTry and
 * BuyBuffTry chain their steps with ||, so the first refusal ends the purchase and its message
 * reaches the caller. Items and buffs are granted before PayPrice, while a currency is credited
 * after it, once CanCreditWhole has agreed. CanPay is the common test: it stands first in each
 * chain, PayPrice repeats it, and the shop's list uses it to dress its buttons.
 */
using static TwoTurns.Game.Outcome;

namespace TwoTurns.Game;

// The rules of a purchase. The goods are granted before the price is taken, so whatever is refused costs nothing.
public sealed partial class Canvas_Shop
{
    public static bool BuyItemTry(
        PlayerInfo playerInfo, ShopInfo shopInfo, out List<ItemInst> sameItemInsts, out string? resultMsg)
    {
        // The early refusals and the currency path return this empty list; otherwise AddItem fills
        // it.
        sameItemInsts = [];
        if (shopInfo.ItemInfo is not { } item)
            return Refuse(MsgCode.EC_Item_CanNotFound, out resultMsg);
        if (!item.buyFromShop_can)
            return Refuse(MsgCode.EC_Shop_CanNotBuyItemInTheShop, out resultMsg);
        if (playerInfo.IsCurrency(item))
            return BuyCurrency(playerInfo, shopInfo, item, out resultMsg);
        // The order matters: nothing here takes the goods back, so CanPay has to refuse before
        // AddItem runs.
        if (!CanPay(playerInfo, shopInfo, out resultMsg)
            || !playerInfo.inventory.AddItem(item, shopInfo.countUnit, out var newStacks, out sameItemInsts, out resultMsg)
            || !PayPrice(shopInfo, playerInfo, out resultMsg))
            return false;

        var topBar = Canvas_TopBar.inst;
        newStacks.ForEach(stack => topBar.AddItemSlot(stack, true));
        topBar.Ref_ItemSlot(item.id);
        // Saved after both the grant and the payment, so that the two are stored together.
        GM.inst.SavePlayerData(playerInfo);
        resultMsg = MsgCode.Msg_BuyDone;
        return true;
    }

    /// <summary>A pack of a currency is refused while the currency can't take all of it, so that it never costs for nothing.</summary>
    static bool BuyCurrency(PlayerInfo playerInfo, ShopInfo shopInfo, ItemInfo currency, out string? resultMsg)
    {
        // CanCreditWhole has to come before PayPrice, because GetReward runs when the price is
        // already gone and its outcome isn't looked at.
        if (!CanPay(playerInfo, shopInfo, out resultMsg)
            || !playerInfo.CanCreditWhole(E_RewardType.Item, currency.id, shopInfo.countUnit, out resultMsg)
            || !PayPrice(shopInfo, playerInfo, out resultMsg))
            return false;
        playerInfo.GetReward(E_RewardType.Item, currency.id, shopInfo.countUnit, IsTopbarRefresh: true, IsCenterMsgView: false);
        GM.inst.SavePlayerData(playerInfo);
        resultMsg = MsgCode.Msg_BuyDone;
        return true;
    }

    /// <summary>Unlike an item, a buff waits for the next save.</summary>
    public static bool BuyBuffTry(PlayerInfo playerInfo, ShopInfo shopInfo, out string? msg)
    {
        if (shopInfo.BuffInfo is not { } buff)
            return Refuse(MsgCode.EC_buf_CanNotFind, out msg);
        // A buff is judged by the offer's own flag, where an item is judged by a flag on the item.
        if (!shopInfo.isRealSale)
            return Refuse(MsgCode.EC_Shop_CanNotBuyBuffInTheShop, out msg);
        if (!CanPay(playerInfo, shopInfo, out msg)
            || !playerInfo.buffSystem.OverLap(buff, out var newBuff, out msg)
            || !PayPrice(shopInfo, playerInfo, out msg))
            return false;

        // OverLap may succeed without a new buff, and then no slot is added to the bar.
        if (newBuff is not null)
            Canvas_TopBar.inst.AddBufSlot(newBuff, true);
        // Runs whether or not a slot was added, so a buff that was already held is refreshed too.
        foreach (var held in playerInfo.buffSystem.insts.Where(held => held.buffInfo_id == buff.id))
            held.RefreshCurrent();
        msg = MsgCode.Msg_BuyDone;
        return true;
    }

    /// <summary>The game has no skills to sell.</summary>
    public static bool BuySkillTry(PlayerInfo playerInfo, ShopInfo shopInfo, out string? resultMsg) =>
        Refuse(MsgCode.EC_Sill_NotFind, out resultMsg);

    public static bool Check_HaveEnoughtMoney(PlayerInfo playerInfo, ShopInfo shopInfo, out string? resultMsg)
    {
        long price = shopInfo.Price.Amount;
        // A currency arm matches only when the balance is short, so an affordable price falls
        // through to the last arm: with a price of 500, 499 coins are refused and 500 accepted. A
        // trade type not named here is accepted as well, and PayPrice takes nothing for it.
        return shopInfo.tradeType switch
        {
            E_StoreTradeType.gold when playerInfo.curCoin < price => Refuse(MsgCode.EC_Money_NotEnoughGold, out resultMsg),
            E_StoreTradeType.diamond when playerInfo.curDia < price => Refuse(MsgCode.EC_Money_NotEnoughDiamond, out resultMsg),
            E_StoreTradeType.cash when playerInfo.curCash < price => Refuse(MsgCode.EC_Money_NotEnoughCash, out resultMsg),
            E_StoreTradeType.otherItem =>
                OtherItemBuyCheck(playerInfo, shopInfo.price_buy_other_itemId, shopInfo.price_buy_others, out resultMsg),
            _ => Accept(out resultMsg),
        };
    }

    public static bool OtherItemBuyCheck(PlayerInfo playerInfo, string[] otherItems, long[] prices, out string? resultMsg)
    {
        // Ids and prices are paired by position and Zip stops at the shorter array, so two ids
        // with one price test only the first. Empty arrays are accepted.
        foreach (var (itemId, price) in otherItems.Zip(prices))
        {
            // Tested before the count, so that an unknown id is reported as not found rather than
            // as a shortage.
            if (!ItemInfoSheet.HasId(itemId))
                return Refuse(MsgCode.EC_Item_CanNotFound, out resultMsg);
            if (playerInfo.inventory.GetCount(itemId) < price)
                return Refuse(MsgCode.Ec_Item_ShortItem, out resultMsg);
        }
        return Accept(out resultMsg);
    }

    public static bool PayPrice(ShopInfo shopInfo, PlayerInfo playerInfo, out string? msg)
    {
        // The balance is tested again here, so a direct call can't take more than the player has.
        if (!CanPay(playerInfo, shopInfo, out msg))
            return false;
        long price = shopInfo.Price.Amount;
        switch (shopInfo.tradeType)
        {
            case E_StoreTradeType.gold:
                // The balance changes before the counter is refreshed, because Ref_Gold writes the
                // current coins and uses its argument only for the floating text. A price of 300
                // floats as a loss of 300.
                playerInfo.AddGold(-price);
                Canvas_TopBar.inst.Ref_Gold(-price, true);
                break;
            case E_StoreTradeType.diamond:
                playerInfo.AddDia(-price);
                Canvas_TopBar.inst.Ref_Diamond(-price, true);
                break;
            case E_StoreTradeType.cash:
                // The top bar has no counter for cash, so there is nothing to refresh.
                playerInfo.curCash -= price;
                break;
        }
        return true;
    }

    /// <summary>The shop takes no items in payment, even from a player who holds them.</summary>
    public static bool CanPay(PlayerInfo player, ShopInfo offer, out string? message)
    {
        // Shortage is reported ahead of the barter refusal: a player who lacks the items is told
        // so, and one who holds them gets EC_Shop_NotAllowBuyType. This is why PayPrice needs no
        // case for otherItem.
        if (!Check_HaveEnoughtMoney(player, offer, out message))
            return false;
        bool isBarter = offer.tradeType == E_StoreTradeType.otherItem;
        return isBarter ? Refuse(MsgCode.EC_Shop_NotAllowBuyType, out message) : Accept(out message);
    }
}
