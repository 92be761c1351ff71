/*
 * Looks up messages by the name of the property that is read. The compiler passes that name to
 * Text, which asks TextInfoSheet for the row in the language of GM.Lang. Nothing is stored here,
 * so each read uses the language set at that moment. EC_CannotFindTextId stands apart: the
 * properties don't go through it when a row is missing.
 */
using System.Runtime.CompilerServices;

namespace ZEV;

/// <summary>Named messages in the current language. A property's name is its key, and stands in for a missing row.</summary>
public static class MsgCode
{
    public static string? EC_buf_CanNotFind => Text();
    /// <summary>
    /// The spelling is part of the key, here and below, so renaming a property makes it look for
    /// another row.
    /// </summary>
    public static string? EC_buf_ToMannyTime => Text();
    public static string? EC_buf_CanNotGetMoreBuff => Text();
    public static string? EC_buf_StepLow => Text();
    public static string? EC_buf_CanNotMakeNewBuff => Text();

    public static string? EC_Item_TimeExistExpire => Text();
    public static string? EC_Item_Disabled => Text();
    public static string? EC_item_CanNotUseNow => Text();
    public static string? EC_Item_Used => Text();
    public static string? EC_Item_UsedFail => Text();
    public static string? EC_Item_TryTooManyHave => Text();
    public static string? EC_Item_CountError => Text();
    public static string? EC_Item_ShortSlot => Text();
    public static string? EC_Item_CanNotFound => Text();
    public static string? Ec_Item_ShortItem => Text();

    public static string? EC_Money_NotEnoughGold => Text();
    public static string? EC_Money_NotEnoughDiamond => Text();
    public static string? EC_Money_NotEnoughCash => Text();
    public static string? EC_Money_TooMuchGold => Text();
    public static string? EC_Money_TooMuchDiamond => Text();
    public static string? EC_Money_TooMuchRune => Text();
    public static string? EC_Shop_CanNotBuyItemInTheShop => Text();
    public static string? EC_Shop_CanNotBuyBuffInTheShop => Text();
    public static string? EC_Shop_FindShopInfo => Text();
    public static string? EC_Shop_NotAllowBuyType => Text();
    /// <summary>
    /// Reads the other property, so the key is EC_Item_CanNotFound, and that name is also what
    /// shows when the row is missing.
    /// </summary>
    public static string? EC_Sill_NotFind => EC_Item_CanNotFound;
    public static string? Msg_BuyDone => Text();

    public static string? MsgChangeLanguage => Text();
    public static string? Msg_QuitGame => Text();
    public static string? Msg_SaveChanges => Text();
    public static string? MsgCanAfterMinutes => Text();
    public static string? MsgClearStageNumber => Text();
    public static string? MsgClearGoldDungeon => Text();
    public static string? MsgClearDiaDungeon => Text();
    public static string? MsgClearMovieDungeon => Text();

    public static string? MSG_ClickForDeleteCard => Text();
    public static string? MSG_CardWasCleared => Text();
    public static string? MSG_ItemUsed => Text();
    public static string? Msg_CardMatchCountable => Text();
    public static string? Msg_TimeAdded => Text();
    public static string? Msg_MissleBombingCompleted => Text();
    public static string? Quest_ClearAble => Text();

    /// <summary>What an unknown text id reads as: nothing, unless the message test is on.</summary>
    public static string? EC_CannotFindTextId(string? textId)
    {
        // Also true while GM.inst is null, so the answer is then null too.
        if (GM.inst is not { _IsMessageTest: true })
            return null;
        Log.Error(textId ?? "");
        return "Can not find TextId : " + textId;
    }

    /// <summary>
    /// Must be called straight from the property, since a helper method in between would pass its
    /// own name as the key. Without a row for EC_Item_Used, for example, the player reads
    /// "EC_Item_Used".
    /// </summary>
    static string? Text([CallerMemberName] string key = "") => TextInfoSheet.GetText(key, GM.Lang, out string? text) ? text : key;
}
