namespace TwoTurns.Tests;

public sealed class DataInTheGameTests : IDisposable
{
    readonly GameDriver game = new GameDriver().Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AKnownItemIsExplainedInThePlayersLanguage()
    {
        GM.Lang = Language.German;

        Assert.False(ItemInfoSheet.PopupExplainWindow("nope"));
        Assert.True(ItemInfoSheet.PopupExplainWindow("Dia"));

        Assert.Equal(ItemInfoSheet.Find("Dia")!.explain[Language.German], game.WaitForDialog().Text_Message.Text);
    }

    [Fact]
    public void TheTestSwitchesEaseTheRulesAndShowMissingTexts()
    {
        Assert.Equal((10, null), (GV.NeedLegendaryDungeonEnterTicketCount, TextInfoSheet.GetText("nope")));

        GM.inst.IsTest = GM.inst._IsMessageTest = true;

        Assert.Equal((1, "Can not find TextId : nope"), (GV.NeedLegendaryDungeonEnterTicketCount, TextInfoSheet.GetText("nope")));
    }
}
