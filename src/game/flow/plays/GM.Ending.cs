namespace TwoTurns.Game;

// The steps that the four plays share once the board is won or lost.
public sealed partial class GM
{
    const float PrizeFlightTime = 1.2f;
    const string GoldId = "Gold", DiamondId = "Dia", CardBoxId = PlayerInfo.CardBoxId, RouletteTicketId = Canvas_Roullet.TicketId;

    /// <summary>A prize whose dialog is still open. It will not be offered again, so an exit pays it.</summary>
    long goldOnOffer;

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

    /// <summary>A dialog that shows a prize. Any answer has <paramref name="pay"/> send it off from its picture.</summary>
    /// <param name="explainedItemId">The item that a press on the picture explains.</param>
    /// <param name="holdsTime">Also gives it a close button.</param>
    static Canvas_PopUp OfferPrize(
        Picture? picture, long count, string titleKey, string? message, Action<ISceneNode>? pay,
        string? explainedItemId = null, bool holdsTime = false)
    {
        Canvas_PopUpIconHelpSimple dialog = null!;
        return dialog = Canvas_PopUpIconHelpSimple.GetNewWindow(
            picture, count, TextInfoSheet.GetText(titleKey), message, Collect, TextInfoSheet.GetTextConfirm,
            closeAction: Collect, isShowCloseButton: holdsTime, isLockTimeScale: holdsTime,
            iconClickAction: explainedItemId is null ? null : () => ItemInfoSheet.PopupExplainWindow(explainedItemId));

        void Collect() => pay?.Invoke(dialog.Image_Icon);
    }

    Canvas_PopUp OfferOneTimeGold(long amount, string messageKey, string? explainedItemId = null)
    {
        goldOnOffer = amount;
        string? message = TextInfoSheet.GetText(messageKey);
        return OfferPrize(IconInfoSheet.sprite_gold, amount, "Name_Complete", message, Pay, explainedItemId);

        void Pay(ISceneNode from) => RewardFlight.PayGold(TakeGoldOnOffer(), from, PrizeFlightTime);
    }

    long TakeGoldOnOffer()
    {
        (long amount, goldOnOffer) = (goldOnOffer, 0);
        return amount;
    }

    IEnumerator SaveWhenCountedUp(Routine countUp, IWindow result)
    {
        yield return countUp;
        SavePlayerData(playerInfo);
        yield return Wait.While(() => result.IsShown);
    }
}
