/*
 * Shows the device's language code and runs a lottery for roulette tickets. RoulletTicketLottery
 * draws once and starts either WinLottery or LoseLottery, so its caller gets a routine to wait for
 * in both cases. A win is booked as owed, shown in a dialog and paid by Collect.
 */
namespace TwoTurns.Game;

// What the game manager offers and no flow uses.
public sealed partial class GM
{
    const float TicketFlightTime = 1;

    public BuffSystem? _buffSystemTestValue;

    /// <summary>Shows the two-letter code of the device's language.</summary>
    public void GetAndroidLanguage() => Canvas_PopUp.GetNewWindow(Locales.CodeOf(World.Host.Locale));

    /// <summary>Draws for roulette tickets. The routine ends when a winner has closed the dialog, or after a frame.</summary>
    public Routine RoulletTicketLottery(int rewardCount) =>
        StartRoutine(Chance.Value < GV.GetTicketProb() ? WinLottery(rewardCount) : LoseLottery());

    /// <summary>
    /// Lasts one frame and changes nothing.
    /// </summary>
    static IEnumerator LoseLottery()
    {
        yield return null;
    }

    IEnumerator WinLottery(int rewardCount)
    {
        if (ItemInfoSheet.Find(ItemIds.RouletteTicket) is not { } ticket)
            yield break;
        // The prize is owed before the dialog opens, and Collect pays this same entry.
        // LoadPlayerData settles what is still owed.
        var prize = playerInfo.Owe(new RewardClip { rewardType = E_RewardType.Item, subId = ticket.id, countOrIndex = rewardCount });
        // Declared ahead of the call because Collect, which is passed into it, uses the variable
        // later.
        Canvas_PopUpIconHelpSimple dialog = null!;
        dialog = Canvas_PopUpIconHelpSimple.GetNewWindow(
            ticket.GetIconSprite(), rewardCount, TextInfoSheet.GetText("Name_Won"), LotteryMessage(ticket),
            Collect, TextInfoSheet.GetTextOk, closeAction: Collect, isLockTimeScale: false,
            iconClickAction: () => ItemInfoSheet.PopupExplainWindow(ticket.id));
        // Hiding all windows now passes this dialog over, so it stays until it is closed itself.
        Canvas_Root.HideAll -= dialog.Hide;
        yield return dialog.UntilClosed();

        void Collect()
        {
            RewardFlight.Pay(prize, dialog.ButtonIcon, seconds: TicketFlightTime);
            SavePlayerData(playerInfo);
        }
    }

    /// <summary>
    /// Quotes the same GV.GetTicketProb that the draw is compared with.
    /// </summary>
    static string LotteryMessage(ItemInfo ticket) =>
        $"{TextInfoSheet.GetText("MsgGetedRoulletTicket")}\r\n\r\n"
        + $"<color=yellow>{ticket.GetName()}</color>\r\n{ticket.GetExplain()}\r\n\r\n"
        + $"{TextInfoSheet.Format("MsgRoullettLotteryProb", NumberText.Percent(GV.GetTicketProb(), 1))}\r\n"
        + TextInfoSheet.GetText("MsgRoulletLotteryAutoPlay");
}
