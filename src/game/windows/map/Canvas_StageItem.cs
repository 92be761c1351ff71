namespace TwoTurns.Game;

/// <summary>One stop on the map's road. A tap moves the highlight to it and says what it is; the map starts no play.</summary>
public sealed partial class Canvas_StageItem : Component
{
    const float BlinkTime = 0.47f;

    /// <summary>The highlighted stage's index; -1 until the map is first opened.</summary>
    public static int selectedContentIndex = -1;

    /// <summary>The highlight's blink.</summary>
    public static Tween? tween;

    /// <summary>The stage's number less one.</summary>
    public int contentIndex = -1;

    /// <summary>What a tap says of the stage: the one that comes next, one open to play, or one still locked.</summary>
    string whatItIsKey = "MsgMapStageLocked";

    static Canvas_StageItem() => StaticState.OnReset(() => (selectedContentIndex, tween) = (-1, null));

    public void Ref_ContentIndex(int contentIndex)
    {
        this.contentIndex = contentIndex;
        Set_Clicked(contentIndex == selectedContentIndex);
        if (GM.inst is null)
            return;
        var player = GM.inst.playerInfo;
        int current = player.curStageNumber - 1, best = Math.Max(player.maxStageNumber, player.curStageNumber) - 1;
        if (contentIndex == current)
            Set_Current();
        else if (contentIndex < best)
            Set_Cleared();
        else if (contentIndex == best)
            Set_ClearedButBack();
        else
            Set_LockStage();
    }

    public void Set_Clicked(bool isClicked)
    {
        Image_Foucs.KillTweens();
        if (!isClicked)
            return;
        tween?.Kill();
        Image_Foucs.SetActive(true);
        Image_Foucs.Alpha = 1;
        tween = Image_Foucs.FadeTo(0, BlinkTime).Looping(yoyo: true).TiedTo(this).OnKill(() => Image_Foucs.SetActive(false));
    }

    public void Set_Current() => SetLook(currentStone, Image_CurrentMarker, "MsgMapStageCurrent");

    public void Set_Cleared() => SetLook(clearedStone, Image_ClearMarker, "MsgMapStageOpen");

    /// <summary>The best stage while the selector stands below it: open to play, and not yet cleared.</summary>
    public void Set_ClearedButBack() => SetLook(clearedStone, null, "MsgMapStageOpen");

    public void Set_LockStage() => SetLook(lockedStone, Image_LockMarker, "MsgMapStageLocked");

    public void OnButtonClick()
    {
        selectedContentIndex = contentIndex;
        Set_Clicked(true);
        Canvas_MessageBase.inst.CenterMsg(TextInfoSheet.Format(whatItIsKey, contentIndex + 1));
    }

    protected override void OnCreated() => Button_.OnPointClick = OnButtonClick;

    void SetLook(Picture stone, Image? marker, string whatItIs)
    {
        (Button_.Image_BgRt!.Picture, whatItIsKey) = (stone, whatItIs);
        foreach (var image in (ReadOnlySpan<Image>)[Image_ClearMarker, Image_CurrentMarker, Image_LockMarker])
            image.SetActive(image == marker);
        if (marker == Image_LockMarker)
            Text_StageNumber.Text = "";
        else
            Text_StageNumber.SetNumber(contentIndex + 1, NumberText.Plain);
    }
}
