/*
 * Drives pop-up dialogs in a running lobby and checks which action a press runs, how dialogs
 * stack, and whether the holds on input and game time are given back. Ask and Note build dialogs
 * whose actions only write a word into answers, so a test can read off what ran and in which
 * order. Locks gathers both hold counts and the clock's speed from static instances. Dialogs take
 * time to open and close, so tests wait, or go through the driver's helpers, before they rely on a
 * press or on a window being gone.
 */
namespace TwoTurns.Tests;

public sealed class DialogTests : IDisposable
{
    readonly GameDriver game = new GameDriver().StartInLobby();
    readonly List<string> answers = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With nothing open this is (0, 0, 1): no hold on input, none on time, and the clock at full
    /// speed.
    /// </summary>
    static (int Input, int Time, float Scale) Locks =>
        (Canvas_Root.inst._blocksRaycastsCount, GM.inst.timeScaleLockCount, Clock.Scale);

    [Fact]
    public void StackedDialogsAnswerFromTheTopAndHoldTimeUntilTheLastHasClosed()
    {
        var lower = Ask("lower");
        var upper = Ask("upper");
        Assert.True(upper.canvas.Order > lower.canvas.Order);

        // The first press comes while they still open, and must reach nobody.
        game.Back();
        game.Back();
        // The back key runs the close action of the upper dialog, not its B action, and the lower
        // one hears nothing. Time stays at 0 because the lower dialog still holds it.
        Assert.Equal(["upper closed"], answers);
        Assert.Equal((false, 0f), (upper.Exists, Clock.Scale));

        game.CancelDialog();
        Assert.Equal(["upper closed", "lower B"], answers);
        Assert.Equal((0, 0, 1), Locks);
    }

    [Fact]
    public void OnlyTheFirstPressCounts()
    {
        var dialog = Ask("it");
        game.WaitForDialog();
        // The handlers are called directly, so no screen test can stop the second one; the dialog
        // itself has to remember that it was answered.
        dialog.OnButtonA();
        dialog.OnButtonB();
        game.Back();

        Assert.Equal(["it A"], answers);
    }

    [Fact]
    public void ADialogCanSwallowTheBackKeyAndStayOpenAfterAnAnswer()
    {
        // With IsEscUseCloseAction false the back key leaves no answer, and with isAutoClose false
        // neither A nor the close button removes the window. No B action is passed, so its button
        // has to be inactive.
        var dialog = Canvas_PopUp.GetNewWindow(
            "?", Note("A"), "A", closeAction: Note("closed"),
            IsEscUseCloseAction: false, isShowCloseButton: true, isAutoClose: false);
        game.WaitForDialog();
        game.Back();
        game.ConfirmDialog();
        game.Tap(dialog.Button_Close);

        Assert.Equal(["A", "closed"], answers);
        Assert.Same(dialog, game.TopDialog);
        Assert.False(dialog.Button_B.Object.IsActive);
    }

    [Fact]
    public void ASweptDialogRunsNoActionAndIsGone()
    {
        var dialog = Ask("it");
        Canvas_Root.HideAll!(null);
        game.Wait(1);

        Assert.Empty(answers);
        Assert.False(dialog.Exists);
    }

    [Fact]
    public void AnyOrderOfOpeningClosingAndSweepingGivesEachLockBackOnce()
    {
        Action sweep = () => Canvas_Root.HideAll!(null);
        // OnButtonA is listed twice to double its chance in the random draw, 2 in 10, so that
        // windows are answered often enough to nest and sweep each other.
        Action[] moves =
        [
            () => Canvas_PopUp.GetNewWindow("holds time"),
            () => Canvas_PopUpWithTitleWhite.GetNewWindow("leaves time", "running"),
            () => Canvas_PopUp.GetNewWindow("sweeps", sweep, "A"),
            () => Canvas_PopUp.GetNewWindow("opens another", () => Canvas_PopUpNotice.GetNewWindow(), "A"),
            () => game.TopDialog?.OnButtonA(),
            () => game.TopDialog?.OnButtonA(),
            () => Canvas_PopUp.windowStackList.FirstOrDefault()?.OnButtonClose(),
            () => game.Back(),
            () => Canvas_Fade.inst.Fade(0.2f, Color.Clear, Color.Black),
            sweep,
        ];

        // A count of each lock that belongs to someone else shows a second release, which the clamp at 0 would hide.
        Canvas_Root.inst._SetInteractable(false);
        GM.inst.StackTimeScaleLock(true);
        // The fixed seed repeats the same 30 × 12 = 360 moves on each run, so a failure can be
        // reproduced.
        var random = new Random(7);
        for (int round = 0; round < 30; round++)
        {
            for (int move = 0; move < 12; move++)
            {
                moves[random.Next(moves.Length)]();
                // No wait, a short one or a longer one lets the next move hit a window that has
                // just been made, is part way open, or has had time to settle.
                game.Wait(random.GetItems([0, 0.05f, 0.3f], 1)[0]);
            }
            sweep();
            // Half a second outlasts the 0.2 second fade and the closing windows, whose holds
            // would otherwise still be counted.
            game.Wait(0.5f);
            // The test's own input hold and time hold are never released, so exactly 1 of each
            // must remain: 2 would be a hold that leaked, 0 one given back twice. The clock reads
            // 0 because of the test's time hold.
            Assert.Equal((1, 1, 0), Locks);
            Assert.Empty(Canvas_PopUp.windowStackList);
        }
    }

    [Fact]
    public void APanelGrowsWithItsTextAndScrollsInsteadOfLeavingTheScreen()
    {
        var (brief, longer, endless) = (WithLines(1), WithLines(8), WithLines(80));
        game.WaitForDialog();

        Assert.True(longer.Rt_Panel.Height > brief.Rt_Panel.Height);
        // An offset of 0 means there is nothing to scroll: eight lines are met by a taller panel
        // alone, while eighty have to scroll as well.
        Assert.Equal(0, longer.Object.GetBelow<ScrollView>()!.MaxOffset);
        Assert.True(endless.Object.GetBelow<ScrollView>()!.MaxOffset > 0);
        Assert.True(endless.Rt_Panel.WorldRect.Min.Y > Theme.BannerHeight);

        static Canvas_PopUp WithLines(int count) => Canvas_PopUp.GetNewWindow(string.Join('\n', Enumerable.Range(1, count)));
    }

    /// <summary>A window that stops time without a hold of its own gives none back when it closes over one that holds it.</summary>
    [Fact]
    public void ClosingAnExplanationLeavesGameTimeHeldByTheDialogUnderIt()
    {
        Canvas_PopUp.GetNewWindow("holds time");
        Canvas_ExplainItem.inst.RefreshItemInformation(ItemInfoSheet.Find(ItemIds.Gold)!);
        game.Wait(seconds: 0.5f);
        Canvas_ExplainItem.inst.Hide();
        game.WaitUntil(() => !Canvas_ExplainItem.inst.IsShown);

        // The one hold left is that of the dialog underneath, so hiding the explanation must
        // neither lower the count nor start the clock.
        Assert.Equal((1, 0f), (GM.inst.timeScaleLockCount, Clock.Scale));
    }

    [Fact]
    public void TheNoticePagerStopsAtBothEndsWithAToast()
    {
        var notice = Canvas_PopUpNotice.GetNewWindow();
        Assert.Equal((false, true), (notice.ButtonToLeft.LooksAble, notice.ButtonToRight.LooksAble));
        game.Tap(notice.ButtonToLeft);
        // One tap for each notice is one more than the steps to the last page. With three notices,
        // two taps turn the page and the third hits the end, which raises the second toast.
        foreach (var _ in NoticeInfoSheet.arr)
            game.Tap(notice.ButtonToRight);

        Assert.Equal(NoticeInfoSheet.arr[^1].text.Current, notice.Text_Message.Text);
        Assert.Equal((true, false), (notice.ButtonToLeft.LooksAble, notice.ButtonToRight.LooksAble));
        Assert.Equal([TextInfoSheet.GetText("MsgFirstNotice"), TextInfoSheet.GetText("MsgLastNotice")], game.Toasts);
    }

    [Fact]
    public void EachDialogIsAFreshCopyOfItsTemplate()
    {
        // Opened first, with its own rewards and dimming, so that anything written into the shared
        // template would show up in the plain dialog opened after it. A count of 0 still gets a
        // slot.
        var three = Canvas_PopUpWithTitleReward.GetNewWindow(
            "", "", null, null, rewards: [(Pictures.Coin, 5), (Pictures.Gift, 0), (Pictures.Star, 1)], dimAlpha: 0.5f);
        var none = Canvas_PopUpWithTitleReward.GetNewWindow("", "");

        Assert.Equal(["5", "0", "1"], CountsOn(three));
        Assert.Empty(CountsOn(none));
        Assert.Equal((Theme.Dim.WithAlpha(0.5f), Theme.Dim), (three.Image_Dim.Color, none.Image_Dim.Color));

        // Slots that are not live are left out, since only those in use say which rewards the
        // dialog shows.
        static IEnumerable<string> CountsOn(Canvas_PopUp dialog) =>
            dialog.Object.AllBelow<Canvas_SlotSimpleIcon>().Where(slot => slot.IsLive).Select(slot => slot.Text_Count.Text);
    }

    [Fact]
    public void TheSeparateRewardDialogSetsTimeRunningAgainWhetherClosedOrSwept()
    {
        // The close button runs the B action here, which is why "B" is the one answer at the end;
        // the sweep further down adds none. The locks are read with no wait after either ending,
        // so time must be running again at once.
        game.Tap(Canvas_PopUpReward.GetNewWindow("", "", Note("A"), Note("B"), isAutoClose: true, timeScale: 0).Button_Close);
        Assert.Equal((0, 0, 1), Locks);

        Canvas_PopUpReward.GetNewWindow("", "", Note("A"), null, isAutoClose: true, timeScale: 0);
        Canvas_Root.HideAll!(null);
        Assert.Equal((0, 0, 1), Locks);
        Assert.Equal(["B"], answers);
    }

    [Fact]
    public void TheItemExplanationShowsARowInThePlayersLanguageUntilTheBackKey()
    {
        var (window, row) = (Canvas_ExplainItem.inst, ShopInfoSheet.arr[0]);
        GM.inst.ChangeLanguage(Language.German);
        window.RefreshItemInformation(row);
        game.Wait(0.5f);
        string?[] expected = [row.name[Language.German], row.explain[Language.German], $"{row.countUnit}"];
        // Except leaves what is expected but not on screen, so other texts in view do not matter.
        Assert.Empty(expected.Except(game.VisibleTexts()));

        game.Back();
        Assert.False(window.IsShown);
    }

    /// <summary>
    /// Returns an action that adds the word when it runs; calling Note itself writes nothing.
    /// </summary>
    Action Note(string answer) => () => answers.Add(answer);

    Canvas_PopUp Ask(string name) =>
        Canvas_PopUp.GetNewWindow(name, Note($"{name} A"), "A", Note($"{name} B"), "B", Note($"{name} closed"));
}
