/*
 * Turns an event, given by name or by id, into a help dialog. GlobalEventByString translates the
 * name and hands over to GlobalEvent, which picks the text and the player's figure for it. An
 * event without a matching case does nothing.
 */
using System.Runtime.CompilerServices;

namespace TwoTurns.Game;

// The events that help buttons and item rows raise by name.
public sealed partial class GM
{
    /// <summary>A name that is no event shows a developer's dialog with the class that raised it, and gives false.</summary>
    public bool GlobalEventByString(
        string? globalEventStringId, object? globalEventParameter, [CallerFilePath] string callerFile = "")
    {
        // An unknown name comes back as NoDifined, and the return value rests on that alone. It is
        // therefore true for a known event even if GlobalEvent showed nothing.
        var id = ZevGlobalEvent<E_GlobalEvent>.GetEventIdFromString(globalEventStringId);
        bool isKnown = id != E_GlobalEvent.NoDifined;
        // For an unknown name the parameter gives way to the caller's file name up to its first
        // dot, so a call from GM.Extras.cs shows GM. The compiler fills in callerFile, so callers
        // should leave it out.
        GlobalEvent(id, isKnown ? globalEventParameter : Path.GetFileName(callerFile).Split('.')[0]);
        return isKnown;
    }

    public void GlobalEvent(E_GlobalEvent globalEventId, object? globalEventParameter)
    {
        switch (globalEventId)
        {
            case E_GlobalEvent.NoDifined:
                Canvas_PopUp.GetNewWindow($"{globalEventId} : {globalEventParameter}");
                break;
            case E_GlobalEvent.OnButtonHelpCurrentScore:
                Explain("GlobalMsgHelpCurrentScore", playerInfo.score);
                break;
            case E_GlobalEvent.OnButtonHelpCurrentStage:
                Explain("GlobalMsgHelpCurrentStage", NumberNames.Count(playerInfo.curStageNumber, playerInfo.maxStageNumber));
                break;
            case E_GlobalEvent.OnButtonHelpCurrentGold:
                Explain("GlobalMsgHelpCurrentGold", playerInfo.curCoin);
                break;
            case E_GlobalEvent.OnButtonHelpCurrentDia:
                // Written out as plain text here, while score and coins are left for Format to
                // write.
                Explain("GlobalMsgHelpCurrentDia", playerInfo.curDia.ToString(NumberText.Plain, NumberText.Format));
                break;
            // A parameter that is no ItemInfo fails this guard, and no dialog opens.
            case E_GlobalEvent.GlobalEvent_ItemExplainAtLobby when globalEventParameter is ItemInfo item:
                Canvas_PopUpIconHelpSimple.GetNewWindow(item.GetIconSprite(), 0, item.GetName(), item.GetExplain());
                break;
        }

        static void Explain(string key, object figure) => Canvas_PopUp.GetNewWindow(TextInfoSheet.Format(key, figure));
    }
}
