/*
 * Runs the wheel's window from opening to refresh. Open either shows the player's stored prizes
 * again or draws new ones; both ways lead through SetRoulletItems to FillSlots, which reveals the
 * slots one by one. The prize list is the player's, so drawing and shuffling change it in place.
 * The mask links the routines with the input: the three buttons, drags and hiding look at it
 * first. FollowResetTimer meanwhile counts down to the next refresh.
 */
namespace TwoTurns.Game;

/// <summary>The prize wheel. While it fills its slots or spins, its mask is on and it refuses everything else.</summary>
public sealed partial class Canvas_Roullet() : LobbyWindow<Canvas_Roullet>(E_WindowOpenState.RoulletWindow, "MsgWinHelpRoullet")
{
    public const string BlankId = "Bomb0";

    const string NotYetKey = "MsgCanAfterMinutes";

    Routine? filling;

    static List<RewardClip> Prizes => Player.roulletRewardClips;

    public override void Hide(Action? callback = null)
    {
        // While the mask is on, the window stays open, the callback isn't called, and the player
        // gets the same notice as for a refused press.
        if (mask)
            EscLockback?.Invoke();
        else
            base.Hide(callback);
    }

    /// <summary>Draws new prizes for every slot but the first, which gets the blank.</summary>
    public void ResetToRandomClip()
    {
        // Only the first clip of each drawn row counts. Eight slots need seven of them beside the
        // blank; with fewer, PrizeOfSlot repeats the list.
        var drawn = RoulletInfoSheet.GetRandomRoulletRewards().SelectMany(row => row.rewardClips.Take(1));
        Player.lastRoulletItemChangedTime = Player.Moment();
        SetResetDue(false);
        Prizes.Clear();
        Prizes.Add(new RewardClip { rewardType = E_RewardType.Item, subId = BlankId, countOrIndex = 1 });
        Prizes.AddRange(drawn.Take(rewardSlots.Count - 1));
        SetRoulletItems(Prizes);
        ShowTickets();
        ShowTimeToReset();
        Toast("MsgRoulletItemReset");
    }

    public void MixRoulletData()
    {
        Shuffle.Do(Prizes);
        SetRoulletItems(Prizes);
        Toast("MsgRoulletChangedItemPos");
    }

    public void SetRoulletItems(List<RewardClip>? clips)
    {
        if (clips is not { Count: > 0 })
            return;
        // Two fills at once would both write to the slots. A fill stopped halfway leaves the mask
        // on, and the new one clears it at its end.
        filling?.Stop();
        filling = StartRoutine(FillSlots(clips));
    }

    protected override void SetUp()
    {
        base.SetUp();
        Button_Play.OnPointClick = OnRotate;
        Button_ChangeIconPos.OnPointClick = () => OnlyIf(!mask, MixRoulletData);
        Button_Reset.OnPointClick = () => OnlyIf(!mask && Player.IsNeedRoulletResetReward, ResetToRandomClip);
        grip.Dragged = OnTouchDrag;
        EscLockback = () => Toast(NotYetKey);
    }

    protected override void Open()
    {
        // Comes before any routine is started: without it, a second opening could leave two timer
        // loops running.
        StopAllRoutines();
        GrowInWithChord();
        // Stored prizes stay only if some were drawn before, there is one for each slot, and their
        // time isn't up.
        if (Player.lastRoulletItemChangedTime != 0 && Prizes.Count == rewardSlots.Count && !Player.IsPassedRoulletResetTime())
            SetRoulletItems(Prizes);
        else
            ResetToRandomClip();
        // Brings the marker in line with the stored flag: prizes already spun for are still due
        // for a refresh after reopening.
        SetResetDue(Player.IsNeedRoulletResetReward);
        ShowTickets();
        StartRoutine(FollowResetTimer());
    }

    protected override Tween Close() => ShrinkIntoLobby();

    protected override void OnFrame() => DressButtons();

    static void OnlyIf(bool isAllowed, Action action)
    {
        if (isAllowed)
            action();
        else
            Toast(NotYetKey);
    }

    static void Toast(string key) => Canvas_MessageBase.inst.CenterMsgByTextId(key, spr: IconInfoSheet.sprite_Roullet);

    /// <summary>A table with too few prizes has them repeated around the wheel.</summary>
    static RewardClip PrizeOfSlot(int index, List<RewardClip> clips) => clips[index % clips.Count];

    static string CaptionOf(RewardClip prize) =>
        prize.countOrIndex is 0 or 1 ? "" : NumberText.Of((long)prize.countOrIndex);

    IEnumerator FillSlots(List<RewardClip> clips)
    {
        mask = true;
        Rt_FocusBg.SetActive(false);
        rewardSlots.ForEach(slot => slot.SetActive(false));
        foreach (var (index, slot) in rewardSlots.Index())
        {
            // With five clips, slot 6 takes clip 1 (6 % 5). A spin picks by the same rule, so the
            // prize shown is the one paid. Being declared inside the loop, it also stays this
            // slot's own for the press below.
            var prize = PrizeOfSlot(index, clips);
            slot.Image_Fg.Picture = prize.ItemInfo?.GetIconSprite();
            slot.Text_Caption.Text = CaptionOf(prize);
            slot.buttonZev.OnPointClick = () => RewardCells.Explain(prize);
            slot.SetActive(true);
            slot.GrowIn();
            yield return ZevUtil.ws01s;
        }
        rewardSlots.ForEach(slot => slot.Pop(strength: 1, vibrato: 1));
        mask = false;
    }

    IEnumerator FollowResetTimer()
    {
        while (true)
        {
            ShowTimeToReset();
            if (Player.IsPassedRoulletResetTime())
                SetResetDue(true);
            yield return ZevUtil.ws1sr;
        }
    }

    void ShowTimeToReset() =>
        Text_NextResetTime.Text = TimeText.Of(TimeSpan.FromSeconds((long)Player.GetRemainRoulletResetTime()));

    void ShowTickets() => Text_TicketCount.SetNumber(Player.inventory.GetCount(ItemIds.RouletteTicket));

    void SetResetDue(bool isDue)
    {
        Player.IsNeedRoulletResetReward = isDue;
        Image_ResetMarker.Color = isDue ? Color.White : Color.Black;
    }
}
