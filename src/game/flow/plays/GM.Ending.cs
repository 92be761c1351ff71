namespace TwoTurns.Game;

// The steps that the four plays share once the board is won or lost.
public sealed partial class GM
{
    const float PrizeFlightTime = 1.2f;

    /// <summary>The record stored by <see cref="BeforeResult"/> owes what the result window that follows is going to owe.</summary>
    bool isResultInRecord;

    /// <summary>A play can end under the pause window. From now on there is nothing to pause.</summary>
    void EndPlay(E_GameState doneState)
    {
        gs = doneState;
        Canvas_Pause.inst.Hide();
        iesc.mask = true;
    }

    void EndWithWin(E_GameState doneState)
    {
        EndPlay(doneState);
        stageConfig.endTime = (float)Clock.GameTime;
    }

    static int GoldFor(LevelInfo level) => LevelInfo.GetIdleLevelClearRewadGold(level.rowCount, level.colCount, level.cardCount);

    /// <summary>The list that a result window pays, without any item that the table lacks.</summary>
    static List<RewardClip> Rewards(params (string ItemId, long Count)[] items)
    {
        var clips = new List<RewardClip>();
        foreach (var (itemId, count) in items)
        {
            if (RewardClip.GetNewClip(E_RewardType.Item, itemId, count, out var clip))
                clips.Add(clip);
        }
        return clips;
    }

    /// <summary>Owes a prize of gold or diamonds, and gives the dialog that shows it, to be opened once the record is saved.</summary>
    /// <param name="explainedItemId">The item that a press on the picture explains.</param>
    /// <param name="holdsTime">Also gives it a close button.</param>
    Func<Wait> OwePrize(E_RewardType currency, long amount, string? message, string? explainedItemId = null, bool holdsTime = false)
    {
        var prize = playerInfo.Owe(RewardClip.Of(currency, amount));
        var picture = currency == E_RewardType.Dia ? IconInfoSheet.sprite_diamond : IconInfoSheet.sprite_gold;
        return () =>
        {
            Canvas_PopUpIconHelpSimple dialog = null!;
            dialog = Canvas_PopUpIconHelpSimple.GetNewWindow(
                picture, amount, TextInfoSheet.GetText("Name_Complete"), message, Collect, TextInfoSheet.GetTextConfirm,
                closeAction: Collect, isShowCloseButton: holdsTime, isLockTimeScale: holdsTime,
                iconClickAction: explainedItemId is null ? null : () => ItemInfoSheet.PopupExplainWindow(explainedItemId));
            return dialog.UntilClosed();

            void Collect() => RewardFlight.Pay(prize, dialog.Image_Icon, seconds: PrizeFlightTime);
        };
    }

    /// <summary>
    /// Saves the record, which has moved on already, owing what the result window is going to owe; only then runs the dialogs
    /// that come before that window, one after another. A kill under any of them thus loses nothing that the board paid.
    /// </summary>
    IEnumerator BeforeResult(IEnumerable<Func<Wait>> dialogs, int score, IEnumerable<RewardClip> rewards)
    {
        RewardClip[] promised = [RewardClip.Of(E_RewardType.Score, score), .. rewards];
        playerInfo.owedRewards.AddRange(promised);
        SavePlayerData(playerInfo);
        foreach (var dialog in dialogs)
            yield return dialog();
        playerInfo.owedRewards.RemoveAll(promised.Contains);
        isResultInRecord = true;
    }

    /// <summary>
    /// The result window owes from the start of its show, so the record is saved then, and again once it is paid. After
    /// <see cref="BeforeResult"/> the stored record owes all that the window owes already; a write to disk at the close of
    /// the last dialog would only hold the window's first frame back, and leave the dim of that dialog on the screen meanwhile.
    /// </summary>
    IEnumerator SaveWhenCountedUp(Routine countUp, IWindow result)
    {
        if (!isResultInRecord)
            SavePlayerData(playerInfo);
        isResultInRecord = false;
        yield return countUp;
        SavePlayerData(playerInfo);
        yield return Wait.While(() => result.IsShown);
    }
}
