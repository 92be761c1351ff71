/*
 * Plays moves on small boards and checks the selection, coins, drops, timeout and win that follow.
 * Each test first lays a board from text: a letter is an icon, a dot an empty slot and a space
 * starts the next row, so in "ab .a" Card(1, 1) is the second a. It then joins or taps cards and
 * reads Wins, Endings, GoldEarned or the pictures on the cards. Coins and wins come some time
 * after a join, so most results are read only after a wait.
 */
namespace TwoTurns.Tests;

public sealed class MoveTests : BoardTest
{
    [Fact]
    public void APressSelectsInItsOwnFrameAndAnythingButAMatchMovesOrDropsTheSelection()
    {
        Lay("ab ba");

        Game.Host.World.Input.Press(GameDriver.PointOf(Card(0, 0)));
        Game.Host.Step();
        Assert.Same(Art.SelectedCard, Card(0, 0).Image_Bg.Picture);

        // The a at (1, 1) has the right icon but can't be joined to (0, 0): both cards between
        // them are b, and the way round needs three turns. Tapping it therefore moves the
        // selection, just as the different card at (0, 1) does.
        foreach (var card in new[] { Card(1, 1), Card(0, 1) })
        {
            Game.Tap(card);
            Assert.Equal([card], LiveCards.Where(live => live.Image_Bg.Picture == Art.SelectedCard));
        }
        Game.Tap(Card(0, 1));
        Assert.Null(Board.selectedItem0);
        Assert.Equal(4, LiveCards.Count(card => card.Image_Bg.Picture == Art.Card));
    }

    /// <summary>
    /// The gold counts the ends and corners of the line, not the slots it crosses: in abba it goes
    /// round the two b cards with two corners, so 2 + 2 = 4.
    /// </summary>
    [Theory]
    [InlineData("aa", 2)]
    [InlineData("ab .a .b", 3)]
    [InlineData("abba", 4)]
    public void APairPaysACoinAtEachPointOfItsLineAndCountsOnce(string layout, int gold)
    {
        Lay(layout);
        List<string> counted = [];
        GM.StackAllCardClearCount += (id, _, _) =>
        {
            counted.Add(id);
            return true;
        };

        Join(Card(0, 0), Board.FindJustSameCard(Card(0, 0))!);
        WaitForRewards();

        Assert.Equal(gold, GoldEarned);
        Assert.Equal([Icons[0].id], counted);
        Assert.Equal(1, GM.inst.stageConfig.cardClearCount);
    }

    [Fact]
    public void DropsArePaidInPlaceOfCoinsAndTheirBadgesGoWithTheCards()
    {
        Lay("aa");
        long diamonds = Player.curDia;
        Card(0, 0).SetDropItemData(Drop(ItemIds.Jewel, count: 3));
        Card(0, 1).SetDropItemData(Drop(ItemIds.DungeonTicket, count: 10));

        Game.MatchPair();
        WaitForRewards();

        // Both ends of the line hold a drop, so no point is left to pay a coin.
        Assert.Equal((0, 3), (GoldEarned, Player.curDia - diamonds));
        Assert.True(Player.HaveEnterLegendaryDungeonTicket);
        // Assert.Equivalent ignores order, so the two messages may appear either way round, while
        // strict refuses a third.
        Assert.Equivalent(new[] { (Drop(ItemIds.Jewel).ItemInfo!.GetIconSprite(), "3"), (Drop(ItemIds.DungeonTicket).ItemInfo!.GetIconSprite(), "10") },
            FloatingCenterMessage.FloatingCenterMessages.Select(toast => (toast.Image_Icon.Picture, toast.Text_IconCounter.Text)), strict: true);
        Assert.All(Game.Toasts, toast => Assert.Equal(TextInfoSheet.GetText("MsgGetedItem"), toast));
        Assert.DoesNotContain(Game.Visible(), item => item.Graphic is Image && item.Graphic.Object.IsWithin(Board._grid.Object));
    }

    [Fact]
    public void AScrollOffersAQuestAndPlayGoesOnAfterIt()
    {
        Lay("aabb");
        Card(0, 0).SetDropItemData(Drop(ItemIds.QuestScroll));

        Game.MatchPair();
        Game.WaitUntil(() => Canvas_SimpleQuest.inst.IsShown, timeout: 2);

        Assert.True(Game.MatchPair());
    }

    /// <summary>
    /// The first line pays one coin at (1, 0) and the jewel at (1, 1). A paying second line adds a
    /// coin at each of its three points, the leaving card's included, so 1 + 3 = 4. The jewel is
    /// counted once in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 4)]
    public void AnotherLineOverALeavingCardDoesNotPayItsDropAgain(bool otherLinePays, int gold)
    {
        Lay(".b aa ..b");
        long diamonds = Player.curDia;
        Card(1, 1).SetDropItemData(Drop(ItemIds.Jewel));

        Join(Card(1, 0), Card(1, 1));
        Board.DrawLine([new(0, 1), new(1, 1), new(1, 2)], otherLinePays, 1000, null);
        WaitForRewards();

        Assert.Equal((gold, 1), (GoldEarned, Player.curDia - diamonds));
    }

    /// <summary>
    /// In the last three layouts the c cards close the way inside the board, so the line has to run
    /// beyond the bottom, left or right edge.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 2, "abab")]
    [InlineData(9, 0, 9, 2, ". . . . . . . . cc abab")]
    [InlineData(0, 0, 2, 0, "acc b a b")]
    [InlineData(0, 7, 2, 7, ".....cca .......b .......a .......b")]
    public void ALineRoundTheOutsideOfTheBoardIsSeenWhole(int row, int col, int twinRow, int twinCol, string layout)
    {
        Lay(layout);

        Join(Card(row, col), Card(twinRow, twinCol));
        Game.Wait(seconds: 0.18f);

        var line = Board.lineRenderers.Single(line => line.PointCount == 4);
        // Points 1 and 2 are the two corners, so their middle lies on the outermost stretch of the
        // line.
        var lane = GM.inst.cc.camMain.WorldToScreen((line[1] + line[2]) / 2);
        Assert.True(new Rect(new(12, Theme.BannerHeight), Screen.Size - new Vector2(12, Theme.TopBarHeight)).Contains(lane));
        Assert.Equal(SkiaSharp.SKColors.White, Game.Host.ColorAt(lane));
    }

    [Fact]
    public void ALeavingPairBlocksNoLineAndOverlappingRemovalsWinOnce()
    {
        Lay("abba");

        Join(Card(0, 1), Card(0, 2));
        Join(Card(0, 0), Card(0, 3));
        WaitForRewards();

        // Four coins are two for each line: the a line passes straight through the leaving b
        // cards. If they still blocked it, it would go round them with four points and the sum
        // would be 6.
        Assert.Equal((1, 4), (Wins, GoldEarned));
    }

    [Fact]
    public void TouchesAndTheClockWaitForThePlayToRun()
    {
        Lay("aa");
        GM.gs = E_GameState.StageModeReady;
        float played = Board.playPassTime;

        Game.Tap(Card(0, 0));

        Assert.Null(Board.selectedItem0);
        Assert.Equal(played, Board.playPassTime);
    }

    [Fact]
    public void AWinRefusedDuringAPauseIsReportedWhenAskedAgain()
    {
        Lay("aa");
        Join(Card(0, 0), Card(0, 1));
        GM.gs = E_GameState.LegendModePausing;
        Game.Wait(seconds: 1);
        Assert.Equal(0, Wins);

        GM.gs = E_GameState.LegendModePlaying;

        // The second call must still answer true, yet without reporting the win again.
        Assert.True(Board.CheckVictory() && Board.CheckVictory());
        Assert.Equal(1, Wins);
    }

    [Fact]
    public void ALastPairMatchedJustBeforeTheLimitWins()
    {
        Lay("aa", timeLimit: 0.1f);

        Join(Card(0, 0), Card(0, 1));
        Game.Wait(seconds: 1);

        // The limit of 0.1 s passes during the wait, so a state that is still StageModePlaying
        // shows that the timeout did not end the play.
        Assert.Equal((1, E_GameState.StageModePlaying), (Wins, GM.gs));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(3.5f)]
    public void AfterTheTimeOutAPairIsShownUntilATapAndTheEndingIsReportedOnce(float secondsBeforeTheTap)
    {
        Lay("aa", timeLimit: 1);
        string request = TextInfoSheet.GetText("MsgFailLastCardConfirm")!;

        Game.Wait(seconds: secondsBeforeTheTap);
        Assert.Equal(0, Endings);
        Assert.Contains(request, Game.VisibleTexts());
        Assert.All(LiveCards, card => Assert.Same(Art.HintedCard, card.Image_Bg.Picture));

        Game.Tap(Screen.Size / 2);
        Assert.Equal(1, Endings);
        Game.Wait(seconds: 1);
        Assert.DoesNotContain(request, Game.VisibleTexts());

        // A new icon on one card leaves a board without a pair, which is the case that ends
        // without a tap. Even so, no second ending may be reported.
        Card(0, 0).SetIconInfo(Icons[1]);
        Game.Wait(seconds: 4);
        Assert.Equal((1, 0), (Endings, GoldEarned));
    }

    [Fact]
    public void ATapWhileTheLossIsToldLeavesNoRequestToTap()
    {
        Lay("aa", timeLimit: 1);
        string request = TextInfoSheet.GetText("MsgFailLastCardConfirm")!;

        // This is 1.5 s after the limit, earlier than the 2.5 s after it at which the test above
        // already finds the request on screen.
        Game.Wait(seconds: 2.5f);
        Game.Tap(Screen.Size / 2);
        Assert.Equal(1, Endings);

        // Steps one frame at a time, because a single long wait would miss a message that came and
        // went within it.
        for (float waited = 0; waited < 3; waited += HeadlessHost.FrameTime)
        {
            Game.Host.Step();
            Assert.DoesNotContain(request, Game.Toasts);
        }
    }

    [Fact]
    public void TheEndingOfAStuckBoardNeedsNoTap()
    {
        Lay("ab ba", timeLimit: 1);

        Game.Wait(seconds: 3.2f);

        Assert.Equal(1, Endings);
        Assert.DoesNotContain(TextInfoSheet.GetText("MsgFailLastCardConfirm"), Game.Toasts);
    }

    [Fact]
    public void TheTutorialHintsOnePairAfterAnother()
    {
        Lay("aabb", isTutorial: true);
        Assert.Equal([Card(0, 0), Card(0, 1)], Hinted());

        Game.MatchPair();
        Game.Wait(seconds: 1.2f);

        Assert.Equal([Card(0, 2), Card(0, 3)], Hinted());

        // Runs anew at each call, so it gives the cards that are hinted at that moment.
        static IEnumerable<BoardCard> Hinted() => LiveCards.Where(card => card.Image_Bg.Picture == Art.HintedCard);
    }
}
