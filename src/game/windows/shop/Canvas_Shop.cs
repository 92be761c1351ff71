namespace TwoTurns.Game;

/// <summary>The shop: a list of the offers in the shop table. It takes the lobby's place while it is open.</summary>
public sealed partial class Canvas_Shop() : LobbyWindow<Canvas_Shop>(E_WindowOpenState.ShopWindow, "MsgWinHelpShop")
{
    public readonly List<Slot_ShopItem> slots = [];

    public void InitShopSlot()
    {
        slots.ForEach(slot => slot.Object.Destroy());
        slots.Clear();
        slot_ShopItem_Original.SetActive(true);
        foreach (var offer in ShopInfoSheet.arr.Where(offer => offer.IsInShopWindow))
        {
            var slot = slot_ShopItem_Original.Clone();
            if (slot.Ref_Slot(offer, TryBuy))
                slots.Add(slot);
            else
                slot.Object.Destroy();
        }
        slot_ShopItem_Original.SetActive(false);
        foreach (var spacer in (SceneObject[])[slot_ShopItem_Original_Empty1, slot_ShopItem_Original_Empty2])
        {
            spacer.SetActive(true);
            spacer.MoveToFront();
        }
    }

    /// <summary>Buys an offer for the player, and tells how that went in a toast.</summary>
    public bool TryBuy(ShopInfo? shopInfo)
    {
        if (shopInfo is null)
        {
            Log.Info($"{MsgCode.EC_Shop_FindShopInfo}");
            return false;
        }
        return shopInfo.category switch
        {
            E_ShopItemCategory.item => Tell(BuyItemTry(Player, shopInfo, out _, out string? msg), msg, shopInfo.ItemInfo?.iconId),
            E_ShopItemCategory.buff => Tell(BuyBuffTry(Player, shopInfo, out string? msg), msg, shopInfo.BuffInfo?.iconId),
            _ => false,
        };

        bool Tell(bool bought, string? msg, string? iconId)
        {
            var picture = bought ? IconInfoSheet.GetIconSprite(iconId) : IconInfoSheet.sprite_notice;
            Canvas_MessageBase.inst.CenterMsg(msg, spr: picture);
            ShowWhatIsAffordable();
            return bought;
        }
    }

    /// <summary>An offer that the player can't pay for looks it; a tap still says what is short.</summary>
    void ShowWhatIsAffordable()
    {
        foreach (var slot in slots)
            slot.Button_Buy.ShowCanAct(slot.shopInfo is { } offer && CanPay(Player, offer, out _));
    }

    protected override void SetUp()
    {
        base.SetUp();
        InitShopSlot();
        GM.inst.changeLanguageCallback += InitShopSlot;
    }

    protected override void Open()
    {
        GrowInWithChord();
        ShowWhatIsAffordable();
        Canvas_TopBar.inst.SetToLobby();
        Canvas_Lobby.inst.Hide();
    }

    protected override Tween Close()
    {
        Canvas_TopBar.inst.SetToLobby();
        return ShrinkIntoLobby();
    }
}
