namespace TwoTurns.Game;

/// <summary>The card-collect window: a slot for each quest that counts the pairs of one picture.</summary>
public sealed partial class Canvas_CardCollectReward()
    : LobbyWindow<Canvas_CardCollectReward>(E_WindowOpenState.CardCollectRewardWindoe, "MsgWinHelpCardCollectReward")
{
    const float MotionTime = 0.24f;

    public readonly List<Canvas_CardCollectRewardSlot> slots = [];

    /// <summary>Stands in for the game manager's record when it is set.</summary>
    public PlayerInfo? pInfo;

    public PlayerInfo PlayerInfo => pInfo ?? Player;

    public void InitUI()
    {
        slots.ForEach(slot => slot.Object.Destroy());
        slots.Clear();
        foreach (var quest in PlayerInfo.questSystem.cardCollectInstDic.Values)
            AddSlot(quest);
    }

    public void AddSlot(QuestInst quest)
    {
        var slot = sampleSlot.Clone();
        slot.InitUI(quest);
        slot.SetActive(true);
        slots.Add(slot);
    }

    protected override void SetUp()
    {
        base.SetUp();
        InitUI();
    }

    protected override void Open() => Rt_Panel.Pop(strength: 0.35f, MotionTime);

    protected override Tween Close()
    {
        mask = true;
        Canvas_Lobby.inst.Ref_CardCollect_RewardNoti();
        return Recede(MotionTime);
    }
}
