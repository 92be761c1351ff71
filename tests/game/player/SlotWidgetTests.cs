/*
 * Checks two slot widgets on their own, built straight from their Build methods without opening
 * the windows that use them.
 */
namespace TwoTurns.Tests;

public sealed class SlotWidgetTests : PlayerTest
{
    [Fact]
    public void AHiddenCellComesBackWithTheAlphaItWasActivatedWith()
    {
        // An alpha of 0.6 is used because a cell that simply came back at 1 would otherwise pass.
        // It must be set before the cell joins the scene.
        var cell = SlotBasic.Build(new SceneObject("Template"), 100);
        cell.canvasGroup.Alpha = 0.6f;
        cell.Object.SetParent(Host.World.Root);

        cell.DisableView();
        Assert.Equal((0, false), (cell.canvasGroup.Alpha, cell.canvasGroup.CatchesTouches));
        cell.EnableView();
        Assert.Equal((0.6f, true), (cell.canvasGroup.Alpha, cell.canvasGroup.CatchesTouches));
    }

    [Theory]
    [InlineData(E_StoreTradeType.gold, 0, "100", "")]
    [InlineData(E_StoreTradeType.diamond, 0.25f, "300", "-25%")]
    [InlineData(E_StoreTradeType.otherItem, 0, "", "")]
    public void AShopRowShowsThePriceOfItsTradeTypeAndCanAlwaysBeBought(
        E_StoreTradeType tradeType, float saleRate, string price, string sale)
    {
        var offer = new ShopInfo { tradeType = tradeType, saleRate = saleRate, price_buy_gold = 100, price_buy_diamond = 300 };
        var row = Slot_ShopItem.Build(new SceneObject("List"));
        ShopInfo? bought = null;

        // The handler notes which offer it was given, so the click below proves that the row
        // passes on its own offer. A rate of 0.25 reads "-25%", and 0 leaves the text empty.
        Assert.True(row.Ref_Slot(offer, info => (bought = info) is not null));
        row.Button_Buy.OnPointClick!();

        Assert.Equal((price, sale, offer), (row.Text_PriceValue.Text, row.Text_SaleRate.Text, bought));
    }
}
