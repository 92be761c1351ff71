namespace TwoTurns.Game;

/// <summary>One offer of the shop. A tap on the row explains it; its button buys it.</summary>
public sealed partial class Slot_ShopItem : Component
{
    public ShopInfo? shopInfo;

    /// <summary>Fills the row and binds its buttons. False when there is no offer.</summary>
    public bool Ref_Slot(ShopInfo? shopInfo, Func<ShopInfo, bool> TryBuy)
    {
        if (shopInfo is null)
            return false;
        this.shopInfo = shopInfo;
        Button_Icon.OnPointClick = () => Canvas_ExplainItem.inst.RefreshItemInformation(
            shopInfo.name.Current, shopInfo.explain.Current, shopInfo.Get_IconSprite(), shopInfo.countUnit);
        Button_Buy.OnPointClick = () => TryBuy(shopInfo);

        Text_Name.Text = shopInfo.name.Current;
        Text_ShortExplain.Text = shopInfo.explainShort.Current;
        Image_Icon.Picture = shopInfo.Get_IconSprite();
        Text_CountUnit.Text = NumberText.Times(shopInfo.countUnit);
        Text_SaleRate.Text = shopInfo.saleRate > 0 ? NumberText.Percent(-shopInfo.saleRate, 0) : "";
        saleTag.SetActive(shopInfo.saleRate > 0);
        ShowPrice(shopInfo);
        return true;
    }

    /// <summary>An offer doesn't change with a quest.</summary>
    public bool Ref_Current(QuestInfo questInfo) => true;

    void ShowPrice(ShopInfo offer)
    {
        Picture? currency = offer.tradeType switch
        {
            E_StoreTradeType.cash => IconInfoSheet.sprite_cash,
            E_StoreTradeType.diamond => IconInfoSheet.sprite_diamond,
            E_StoreTradeType.gold => IconInfoSheet.sprite_gold,
            _ => null,
        };
        if (currency is null)
        {
            Log.Info($"{offer.id} : no price for the trade type {offer.tradeType}");
            return;
        }
        Image_PriceIcon.Picture = currency;
        Text_PriceValue.SetNumber(offer.Price.Amount);
    }
}
