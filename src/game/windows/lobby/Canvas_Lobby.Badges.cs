/*
 * Lights the lobby's badges from the player's state and runs its decorative loops. Each Ref_
 * method asks playerInfo one question and hands the answer to SetBadge, which starts, keeps or
 * stops the blinking. StartGlitter runs the sparkle's on and off cycle and one shine routine for
 * each of three materials, which the layout has given to the title and the play buttons.
 */
namespace TwoTurns.Game;

// What catches the eye: the badges that say something is waiting, and the glitter of the title and the play buttons.
public sealed partial class Canvas_Lobby
{
    /// <summary>
    /// The last blink started for each badge. Entries stay when a badge goes out, so a reader must
    /// test IsRunning, not just presence.
    /// </summary>
    readonly Dictionary<Image, Tween> blinks = [];
    Tween? seq;

    public void Ref_AllNoti()
    {
        Ref_DayPresentNoti();
        Ref_CardCollect_RewardNoti();
        Ref_TimeQuestRewardNoti();
        Ref_EnterLegendaryDungeonNoti();
        Ref_SimpleQuestNoti();
    }

    public void Ref_DayPresentNoti() => SetBadge(Image_DayPresentNoti, playerInfo.DayReward_CanReward());

    public void Ref_CardCollect_RewardNoti() =>
        SetBadge(Image_CardClear_RewardNoti, playerInfo.questSystem.CanRewardCardCollect());

    public void Ref_TimeQuestRewardNoti() => SetBadge(Image_QuestRewardNoti, playerInfo.questSystem.CanRewardTimeCheck());

    public void Ref_EnterLegendaryDungeonNoti() =>
        SetBadge(Image_EnterLegendaryDungeonNoti, playerInfo.HaveEnterLegendaryDungeonTicket);

    public void Ref_SimpleQuestNoti() => SetBadge(slotSimpleQuest.Image_Notify, playerInfo.HasCompletedSimpleQuestInst());

    void SetBadge(Image badge, bool isLit)
    {
        // A blinking badge is ambient motion: it lets the lobby rest.
        badge.IsAmbient = true;
        badge.SetActive(isLit);
        // A badge that already blinks is left alone; restarting it on each refresh would make it
        // jump back to full strength.
        if (isLit && blinks.GetValueOrDefault(badge) is { IsRunning: true })
            return;
        // The old fade has to end before Alpha is reset, or it would go on changing the value. A
        // badge put out halfway through a fade is thus opaque when it is next lit.
        badge.KillTweens();
        badge.Alpha = 1;
        if (isLit)
            blinks[badge] = badge.FadeTo(0, 1).Eased(Ease.InQuad).Looping(yoyo: true).InRealTime().TiedTo(this);
    }

    void StartGlitter()
    {
        Image_Version2.IsAmbient = true;
        Image_Version2.SetActive(true);
        // A living sequence is kept, so calling this again doesn't set two loops against each
        // other. One cycle is 1 second on and 0.5 off.
        if (seq is not { IsAlive: true })
        {
            seq = new Sequence()
                .ThenWait(1).Then(() => Image_Version2.SetActive(false))
                .ThenWait(0.5f).Then(() => Image_Version2.SetActive(true))
                .Looping().TiedTo(this);
        }
        foreach (var material in (Material[])[Material_IdleReflect, Material_StageReflect, Material_TitleReflect])
            StartRoutine(ShineNowAndThen(material));
    }

    static IEnumerator ShineNowAndThen(Material material)
    {
        material[Shine.Position] = 0;
        while (true)
        {
            yield return Wait.Seconds(Chance.Between(3, 10));
            // Each sweep draws its own duration. At 4 seconds and a frame of 0.02, the position
            // moves 0.005 a frame and arrives after about 200 frames. The cap makes the last step
            // exactly 1, which ends the loop and leaves the shine at its far end during the next
            // wait.
            for (float position = 0, duration = Chance.Between(3, 5); position < 1;)
            {
                yield return null;
                material[Shine.Position] = position = MathF.Min(position + Clock.Delta / duration, 1);
            }
        }
    }
}
