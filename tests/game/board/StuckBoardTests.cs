/*
 * Checks what the board does when no pair is left: a dialog, a mix on the same slots and, if that
 * can't help, a win with coins. Further tests cover input while cards move, a board cleared early
 * and a full game. Slots are numbered row by row, 8 to a row, so a two by two block in the corner
 * is 0, 1, 8 and 9.
 */
namespace TwoTurns.Tests;

public sealed class StuckBoardTests : BoardTest
{
    [Fact]
    public void ASecondAfterTheLastMatchADialogSaysSoAndTheCardsAreMixedOnTheirSlots()
    {
        Lay("ab.cc ba.dd");
        Game.MatchPair();
        Game.Wait(seconds: 0.5f);
        Game.MatchPair();

        // By now 1.2 s have passed since the first match but only 0.7 s since the second. A check
        // timed from the first would already have opened the dialog.
        Game.Wait(seconds: 0.7f);
        Assert.Null(Game.TopDialog);
        Game.Wait(seconds: 0.3f);
        Assert.Equal(TextInfoSheet.GetText("Msg_NoMoreMatch"), Game.TopDialog?.Text_Message.Text);

        Game.CancelDialog();
        Game.WaitUntil(() => Game.FindPair() is not null);
        Assert.Equal([0, 1, 8, 9], Board.allocatedIndex.Order());
        AssertBoardIsConsistent();
    }

    [Fact]
    public void ABoardThatStaysStuckIsScatteredAndThenWonWithACoinForEachCard()
    {
        Lay("ab cd");

        Board.MixCardsInPosition();
        Game.Wait(seconds: 2.2f);
        Assert.Equal([0, 1, 8, 9], Board.allocatedIndex.Order());
        Assert.Equal(TextInfoSheet.GetText("Msg_NoMoreMixYouWin"), Game.WaitForDialog().Text_Message.Text);
        // Compared without Order(), so a change of slots or of their order is enough.
        Assert.NotEqual([0, 1, 8, 9], Board.allocatedIndex);
        Assert.Equal(LiveCards.Select(card => card.indexNumber), Board.allocatedIndex);

        Game.ConfirmDialog();
        WaitForRewards();
        Assert.Equal((1, 4), (Wins, GoldEarned));
    }

    [Fact]
    public void WhileCardsMoveTheBoardIgnoresTouchesAndSwallowsTheBackKey()
    {
        Deal(40);

        Board.TouchItem(LiveCards.First());
        Game.Back();
        Assert.Null(Board.selectedItem0);
        Assert.False(Canvas_Pause.inst.IsShown);

        Game.WaitUntil(() => !Board.mask);
        Game.Back();
        Assert.True(Canvas_Pause.inst.IsShown);
    }

    [Fact]
    public void ClearingTheBoardCancelsThePendingCheckButNotTheCoinsInFlight()
    {
        Lay("ab.cc ba");
        Game.MatchPair();

        // The new board is stuck too, so a check left over from the old one would open the dialog.
        // The 2 coins come from the cc pair.
        Lay("ab ba");
        WaitForRewards();

        Assert.Null(Game.TopDialog);
        Assert.Equal(2, GoldEarned);
    }

    [Fact]
    public void AFullBoardCanBePlayedToItsEnd()
    {
        Deal(80);

        while (Game.MatchPair())
            AssertBoardIsConsistent();

        Game.WaitUntil(() => Wins == 1);
        // A pair counts once, so 80 cards make 40.
        Assert.Equal(40, GM.inst.stageConfig.cardClearCount);
    }
}
