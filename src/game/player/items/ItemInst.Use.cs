/*
 * Uses one stack, with the cost at the end. UseItem tries the lobby event, then checks blocking
 * state and units, runs the board effect, and only then lowers the count, starts the group's
 * cooldown and masks input. RefuseAloud shows a reason on screen and hands the same text back to
 * the caller.
 */
namespace TwoTurns.Game;

// What a tap on the stack's slot does.
public sealed partial class ItemInst
{
    bool IsBlocked =>
        (GM.ConfirmGs(E_GameState.Playing) && !itemInfo.isUseableAtPlaying)
        || GM.globalInputMaskTime > 0
        || time_remainCoolTime > 0;

    /// <summary>Runs the item's lobby event, or its effect on the board. An item with neither explains itself.</summary>
    public bool UseItem(out string? msg)
    {
        // A lobby event that runs ends the use here: no units are taken and no cooldown starts. If
        // it reports false, the normal path goes on.
        if (RunLobbyEvent())
            return Outcome.Accept(out msg);
        if (IsBlocked)
            return RefuseAloud(MsgCode.EC_item_CanNotUseNow, out msg);
        // Checked before the effect, so that an item which can't be paid for never acts: 2 units
        // held with a consume_count of 3 are refused.
        if (!CanChangeCount(-itemInfo.consume_count, out string? shortage))
            return RefuseAloud(shortage, out msg);
        if (string.IsNullOrWhiteSpace(itemInfo.eventLinkId))
        {
            itemInfo.PopupExplainWindow();
            return Outcome.Refuse(null, out msg);
        }
        if (!GameEvent.CanItemToEvent(itemInfo, out string? refusal))
            return RefuseAloud(refusal, out msg);

        // The effect runs before the count is taken, so that one which could not act costs nothing.
        if (!GameEvent.ItemToEvent(itemInfo, out string? failure))
            return RefuseAloud(failure ?? MsgCode.EC_item_CanNotUseNow, out msg);
        if (!ChangeCount(-itemInfo.consume_count, out _))
            return Outcome.Refuse(MsgCode.EC_Item_UsedFail, out msg);
        // Has to come before DelFromInven, which clears myInven and would leave no list of stacks
        // to walk.
        StartGroupCoolTime();
        if (lot_cur <= 0)
            DelFromInven();
        Log.Info($"UseItem : {itemInfo_id} : {lot_cur}");
        // The larger value wins, so a longer mask that is already running isn't cut short.
        GM.globalInputMaskTime = Math.Max(GM.globalInputMaskTime, itemInfo.inputMaskTime);
        msg = MsgCode.EC_Item_Used;
        return true;
    }

    bool RunLobbyEvent() =>
        GM.ConfirmGs(E_GameState.Lobby)
        && !string.IsNullOrWhiteSpace(itemInfo.lobbyGlobalEventString)
        && GM.inst.GlobalEventByString(itemInfo.lobbyGlobalEventString, itemInfo);

    void StartGroupCoolTime()
    {
        foreach (var stack in myInven?.insts ?? [])
        {
            // Each stack of the group, this one included, restarts with the cooldown of its own
            // item.
            if (stack.itemInfo.reuseCoolTimeGroup == itemInfo.reuseCoolTimeGroup)
                stack.ResetCoolTime();
        }
    }

    static bool RefuseAloud(string? reason, out string? msg)
    {
        Canvas_MessageBase.inst?.CenterMsg(reason);
        return Outcome.Refuse(reason, out msg);
    }
}
