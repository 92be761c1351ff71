namespace TwoTurns.Tools;

// Controls that look as if they act, while a tap only says that they can't.
public static partial class ScreenCheck
{
    /// <summary>
    /// The texts that give a reason for not acting: a control whose tap says one of them should look unable. A collected card
    /// that tells how many copies an exchange takes is left out: it shows what is held, and grey would read as not collected.
    /// </summary>
    static readonly string[] refusalKeys =
    [
        "MsgNoLink", "MsgDiaShort", "EC_item_CanNotUseNow", "Ec_Item_ShortItem", "EC_Money_NotEnoughGold",
        "EC_Money_NotEnoughDiamond", "MsgBoxShort", "MsgBoxCannotOpenBoxNow", "Msg_RewardAlready", "Msg_RewardNeedSequence",
        "Msg_RewardNeedMoreTime", "MsgNotReadyYet", "MsgRoulletNeedTicket", "EC_CannotGetMoreQuest", "QuestCanNotReceiveQuest",
        "EC_Item_TryTooManyHave", "EC_Item_ShortSlot", "EC_Shop_NotAllowBuyType",
    ];

    /// <summary>
    /// Taps each control in sight that looks as if it acts and names those whose tap says why they can't. The taps change the
    /// game, so this comes after every other look at the screen. They go from the topmost control down, so that a window's
    /// close button, drawn before what it holds, comes last; a control that an earlier tap covered or took away is left alone.
    /// Given <paramref name="afresh"/>, which sets the screen up again, each control found is tapped once more on a screen of
    /// its own, so that what an earlier tap started (a lock on the items, say) is not taken for its fault.
    /// </summary>
    public static IEnumerable<string> FaultsOfTaps(GameDriver game, Func<GameDriver>? afresh = null)
    {
        var refusals = refusalKeys.Select(key => TextInfoSheet.GetText(key)).OfType<string>().ToHashSet();
        var bright = BrightButtons(game);
        var found = Enumerable.Range(0, bright.Count).Reverse()
            .Select(index => (Index: index, Refusal: RefusalAtATap(game, bright[index], refusals)))
            .Where(tapped => tapped.Refusal is not null).ToList();
        foreach (var (index, refusal) in found)
        {
            using var again = afresh?.Invoke();
            var button = again is null ? bright[index] : BrightButtons(again).ElementAtOrDefault(index);
            if ((again is null ? refusal : button is null ? null : RefusalAtATap(again, button, refusals)) is { } said)
                yield return $"{button!.Object.Path} looks as if it acts, but a tap only says \"{said.ReplaceLineEndings(" ")}\"";
        }
    }

    static List<ZevCustomButton> BrightButtons(GameDriver game) =>
        [.. game.Visible().Select(item => item.Graphic.Object.Get<ZevCustomButton>()).OfType<ZevCustomButton>().Where(LooksAbleToAct).Distinct()];

    /// <summary>The refusal that a tap on the button says, if it can still be tapped; a message it opens is closed again.</summary>
    static string? RefusalAtATap(GameDriver game, ZevCustomButton button, HashSet<string> refusals)
    {
        if (!LooksAbleToAct(button) || !GameDriver.CanTap(button))
            return null;
        int toasts = FloatingCenterMessage.FloatingCenterMessages.Count;
        var dialogs = Canvas_PopUp.windowStackList.ToList();
        game.Host.Tap(GameDriver.PointOf(button));
        var said = FloatingCenterMessage.FloatingCenterMessages.Skip(toasts).Select(toast => toast.Text_Message.Text)
            .Concat(Canvas_PopUp.windowStackList.Except(dialogs).Select(dialog => dialog.Text_Message.Text))
            .FirstOrDefault(refusals.Contains);
        for (int back = 0; back < 3 && Canvas_PopUp.windowStackList.Except(dialogs).Any(dialog => dialog.IsShown); back++)
            game.Back();
        return said;
    }

    /// <summary>Bright, and not an item's slot that shows its wait, which looks as it acts: not yet.</summary>
    static bool LooksAbleToAct(ZevCustomButton button) => button is { LooksAble: true, canClick: true, Object.IsActiveInTree: true }
        && button.Object.GetAbove<SlotBase>() is not { ShowsAWait: true };
}
