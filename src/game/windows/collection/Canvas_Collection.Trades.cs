/*
 * Trades ten copies of a card for gold, and a full row for its reward. An exchange goes from
 * OfferExchange through a confirming dialog to Exchange; a row goes from ClaimRow through the
 * reward's flight to PayRow. Cards are only taken in the last step, which then redraws the row
 * from the grid.
 */
namespace TwoTurns.Game;

// Spending cards. Both trades take a while to be settled, so each checks again that its cards are still there.
public sealed partial class Canvas_Collection
{
    const int ExchangeCopies = 10, CopiesPerRow = 1;

    void OfferExchange(IconCollectionData cell)
    {
        if (flyCount > 0)
            AskToWait();
        else if (ConfirmEnoughToExchange(cell))
        {
            string? exchange = TextInfoSheet.GetText("Name_Exchange");
            Canvas_PopUpWithTitle.GetNewWindow(
                exchange, TextInfoSheet.Format("MsgExchangeIconWithGold", GV.collectionExchangeGold),
                () => Exchange(cell), exchange, Canvas_PopUp.JustClose, TextInfoSheet.GetTextCancel,
                isShowCloseButton: false, isLockTimeScale: false);
        }
    }

    void Exchange(IconCollectionData cell)
    {
        if (!ConfirmEnoughToExchange(cell))
            return;
        // Asked before the copies are taken, so a refusal costs no cards.
        if (!Player.CanCreditWhole(E_RewardType.Gold, null, GV.collectionExchangeGold, out string? refusal))
        {
            Canvas_MessageBase.inst.CenterMsg(refusal);
            return;
        }
        cell.count -= ExchangeCopies;
        Player.GetReward(E_RewardType.Gold, null, GV.collectionExchangeGold, IsTopbarRefresh: true, IsCenterMsgView: false);
        // With exactly ten copies the count falls to zero and the card turns back into a
        // silhouette. That can leave the row incomplete, so its reward button is redrawn too.
        Ref_CollectionRowSlot(cell.coord.X);
        Ref_RowRewardButton(cell.coord.X);
        Toast("MsgExchangeDone");
    }

    static bool ConfirmEnoughToExchange(IconCollectionData cell)
    {
        if (cell.count < ExchangeCopies)
            Toast("MsgExchangeIconShortCount");
        return cell.count >= ExchangeCopies;
    }

    void ClaimRow(int row)
    {
        SetRewardbuttonCanNotPush(row);
        if (!Grid.CanRowRewarding(row, CopiesPerRow))
        {
            Toast("MsgRowRewardFail");
            return;
        }
        var (button, item) = (rowRewardButtons[row], Grid.RewardOfRow(row)!.itemInfo);
        // Touches stay off until PayRow restores them, so a second tap can't start another flight
        // for the same row.
        button.canvasGroup.CatchesTouches = false;
        RewardFlight.ToCounter(item?.GetIconSprite(), button, item?.category ?? E_ItemCategory.None, () => PayRow(row));
    }

    /// <summary>A row that could not be paid keeps its cards and its reward.</summary>
    void PayRow(int row)
    {
        // The next reward is drawn only after a successful payment, and before the button is
        // redrawn below, which then shows the new one.
        if (Grid.PayRowReward(row, CopiesPerRow))
            Grid.RandomRowRewardChange(row);
        else
            Toast(Grid.CanRowRewarding(row, CopiesPerRow) ? nameof(MsgCode.EC_Item_TryTooManyHave) : "MsgRowRewardFail");
        Ref_CollectionRowSlot(row);
        Ref_RowRewardButtonWithSprite(row);
        rowRewardButtons[row].canvasGroup.CatchesTouches = true;
        Canvas_Lobby.inst.Ref_EnterLegendaryDungeonNoti();
    }
}
