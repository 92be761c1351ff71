namespace TwoTurns.Game;

/// <summary>Shows the first held simple quest, or offers a new one. Game time stands still while it is open.</summary>
public sealed partial class Canvas_SimpleQuest : CanvasWindow<Canvas_SimpleQuest>
{
    const float RewardFlightTime = 1;

    /// <summary>Takes the offered quest; false when the player can't have it.</summary>
    public Func<bool>? _ReceiveAction;

    bool holdsTime;

    public override BackKeyRank Rank => BackKeyRank.Offer;

    static PlayerInfo Player => GM.inst.playerInfo;

    static SimpleQuestInst? HeldQuest => Player.simpleQuestInsts.FirstOrDefault();

    protected override bool ShowsWhenBaked => true;

    public override void Show(Action? callback = null)
    {
        base.Show();
        Punch();
        Ref_SimpleQuestUI();

        // A count of the dialogs' lock, so that a dialog closing over this window doesn't set the clock running.
        GM.inst.StackTimeScaleLock(!holdsTime);
        holdsTime = true;
    }

    public override void Hide(Action? callback = null) => HideAfter(Close, () =>
    {
        callback?.Invoke();
        Canvas_Lobby.inst.Ref_SimpleQuestNoti();
    });

    public void OnButtonNotComplete() => Toast("Mission_RewardAfterComplete");

    /// <summary>
    /// The quest goes at once, and its rewards are owed in the same step, each until its picture lands. The quest stays if
    /// none of them can be credited.
    /// </summary>
    public void OnButtonComplete()
    {
        if (HeldQuest is not { } quest)
            return;
        var flights = new List<(RewardClip Owed, SlotBasic From)>();
        foreach (var (index, clip) in quest.simpleQuestInfo.rewardClips.Index())
        {
            if (Player.CanCredit(clip))
                flights.Add((Player.Owe(clip), rewardSlots[Math.Min(index, rewardSlots.Count - 1)]));
            else
                Toast("M_CantFindRewardInfo");
        }
        if (flights.Count == 0)
            return;
        Player.RemoveByInstId(quest.id);
        slotButtonComplete.buttonZev.Enabled = false;
        foreach (var (owed, cell) in flights)
            RewardFlight.Pay(owed, cell, withToast: false, RewardFlightTime, OnRewardLanded);
    }

    public void OnButtonCurrentGiveUp()
    {
        if (HeldQuest is null)
            return;
        AskToGiveUp("QuestGiveUpCurrentQuest", () =>
        {
            Player.RemoveSimpleQuestInst(0);
            Ref_SimpleQuestUI();
        });
    }

    public void OnButtonReceive()
    {
        if (_ReceiveAction?.Invoke() != true)
            return;
        _ReceiveAction = null;
        Hide();
    }

    public void OnButtonReceiveGiveUp() => AskToGiveUp("QuestReceiveGiveUpQuestion", () => Hide());

    protected override void AwakeInit()
    {
        base.AwakeInit();
        Button_Close.OnPointClick = EscCallback = () => Hide();
        Button_Close.isPlayClickSound = false;
        slotButtonNotComplete.buttonZev.OnPointClick = OnButtonNotComplete;
        slotButtonComplete.buttonZev.OnPointClick = OnButtonComplete;
        slotButtonCurrentGiveUp.buttonZev.OnPointClick = OnButtonCurrentGiveUp;
        slotButtonReceive.buttonZev.OnPointClick = OnButtonReceive;
        slotButtonReceiveGiveup.buttonZev.OnPointClick = OnButtonReceiveGiveUp;
    }

    static void Toast(string key) => Canvas_MessageBase.inst.CenterMsgByTextId(key);

    static void AskToGiveUp(string questionKey, Action giveUp) => Canvas_PopUp.GetNewWindow(
        TextInfoSheet.GetText(questionKey), giveUp + (() => Toast("QuestGiveUp")), TextInfoSheet.GetTextOk,
        Canvas_PopUp.JustClose, TextInfoSheet.GetTextCancel, closeAction: Canvas_PopUp.JustClose);

    Tween Punch() => Rt_MainPanel.Pop(vibrato: 1);

    Tween Close()
    {
        SM.inst.PlayWClose();
        GM.inst.ReleaseTimeScaleLock(holdsTime);
        holdsTime = false;
        return Punch();
    }

    void OnRewardLanded()
    {
        Canvas_TopBar.inst.Ref_All();
        Toast("M_RewardReceived");
        Ref_SimpleQuestUI();
        slotButtonComplete.buttonZev.Enabled = true;
        GM.inst.SavePlayerData(Player);

        // The window may have closed during the flight, when the badge still saw the quest.
        Canvas_Lobby.inst.Ref_SimpleQuestNoti();
    }
}
