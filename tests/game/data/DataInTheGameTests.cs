/*
 * Starts the game and checks that table data reaches the player in dialogs, in the top bar and
 * through global events. The driver has to be started before a test uses the sheets or windows,
 * and it is disposed after each test.
 */
namespace TwoTurns.Tests;

public sealed class DataInTheGameTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AKnownItemIsExplainedInThePlayersLanguage()
    {
        game.StartInLobby();
        GM.Lang = Language.German;

        // An unknown id answers false instead of throwing.
        Assert.False(ItemInfoSheet.PopupExplainWindow("nope"));
        Assert.True(ItemInfoSheet.PopupExplainWindow("Dia"));

        Assert.Equal(ItemInfoSheet.Find("Dia")!.explain[Language.German], game.WaitForDialog().Text_Message.Text);
    }

    [Fact]
    public void AGrantedItemGetsItsSlotInTheTopBar()
    {
        game.Start();
        RewardClip.GetNewClip(E_RewardType.Item, "warrier_hammer", 2, out var hammers);

        Assert.True(RewardInfoSheet.DoReward(hammers));

        // Both hammers share one slot.
        Assert.Single(Canvas_TopBar.inst.ItemSlots, slot => slot.Stack.itemInfo_id == "warrier_hammer");
    }

    [Fact]
    public void AButtonRaisesTheEventItNames()
    {
        game.StartInLobby(player => player.curCoin = 123);
        var buttons = Canvas_TopBar.inst.Object.AllBelow<ZevGlobalEventButton>();

        // The button is found by the event name it holds, and the help must quote the 123 coins
        // set at the start.
        game.Tap(buttons.Single(button => button.globalEventStringId == nameof(E_GlobalEvent.OnButtonHelpCurrentGold)));

        Assert.Equal(TextInfoSheet.Format("GlobalMsgHelpCurrentGold", 123), game.WaitForDialog().Text_Message.Text);
    }

    [Fact]
    public void TheTestSwitchesEaseTheRulesAndShowMissingTexts()
    {
        game.Start();
        Assert.Equal((10, null), (GV.NeedLegendaryDungeonEnterTicketCount, TextInfoSheet.GetText("nope")));

        // Both switches are set together, so the test does not tell which of them brings which
        // change.
        GM.inst.IsTest = GM.inst._IsMessageTest = true;

        Assert.Equal((1, "Can not find TextId : nope"), (GV.NeedLegendaryDungeonEnterTicketCount, TextInfoSheet.GetText("nope")));
    }
}
