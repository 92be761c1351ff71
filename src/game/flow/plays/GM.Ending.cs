namespace TwoTurns.Game;

// The steps that the four plays share once the board is won or lost.
public sealed partial class GM
{
    const float PrizeFlightTime = 1.2f;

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

    /// <summary>A dialog that shows a prize of gold or diamonds. Any answer sends it off from its picture.</summary>
    /// <param name="explainedItemId">The item that a press on the picture explains.</param>
    /// <param name="holdsTime">Also gives it a close button.</param>
    Wait OfferPrize(E_RewardType currency, long amount, string? message, string? explainedItemId = null, bool holdsTime = false)
    {
        var prize = playerInfo.Owe(RewardClip.Of(currency, amount));
        var picture = currency == E_RewardType.Dia ? IconInfoSheet.sprite_diamond : IconInfoSheet.sprite_gold;
        Canvas_PopUpIconHelpSimple dialog = null!;
        dialog = Canvas_PopUpIconHelpSimple.GetNewWindow(
            picture, amount, TextInfoSheet.GetText("Name_Complete"), message, Collect, TextInfoSheet.GetTextConfirm,
            closeAction: Collect, isShowCloseButton: holdsTime, isLockTimeScale: holdsTime,
            iconClickAction: explainedItemId is null ? null : () => ItemInfoSheet.PopupExplainWindow(explainedItemId));
        return dialog.UntilClosed();

        void Collect() => RewardFlight.Pay(prize, dialog.Image_Icon, seconds: PrizeFlightTime);
    }

    /// <summary>Runs the dialogs that come before a result window, owing meanwhile what that window is going to owe.</summary>
    IEnumerator BeforeResult(IEnumerator dialogs, int score, IEnumerable<RewardClip> rewards)
    {
        RewardClip[] promised = [RewardClip.Of(E_RewardType.Score, score), .. rewards];
        playerInfo.owedRewards.AddRange(promised);
        yield return dialogs;
        playerInfo.owedRewards.RemoveAll(promised.Contains);
    }

    IEnumerator SaveWhenCountedUp(Routine countUp, IWindow result)
    {
        yield return countUp;
        SavePlayerData(playerInfo);
        yield return Wait.While(() => result.IsShown);
    }
}
