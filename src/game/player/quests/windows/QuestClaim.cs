namespace TwoTurns.Game;

/// <summary>How the reward of a table quest is offered, and what pressing it does.</summary>
static class QuestClaim
{
    const float BlinkTime = 0.56f;

    /// <summary>Shows the first of a row's gold, diamonds and medals that it pays any of.</summary>
    public static void ShowReward(QuestInfo row, Image icon, Label count)
    {
        (icon.Picture, long amount) =
            row.clearRewardGold > 0 ? (IconInfoSheet.sprite_gold, row.clearRewardGold)
            : row.clearRewardDia > 0 ? (IconInfoSheet.sprite_diamond, row.clearRewardDia)
            : (IconInfoSheet.sprite_ArchiveMedal, row.clearRewardAchiveMedal);
        count.SetNumber(amount);
    }

    /// <summary>Blinks a slot's highlight for as long as it is active, or hides it.</summary>
    public static void Blink(Image highlight, bool canBeClaimed)
    {
        highlight.KillTweens();
        highlight.SetActive(canBeClaimed);
        if (!canBeClaimed)
            return;
        highlight.Alpha = 0;
        highlight.FadeTo(1, BlinkTime).Looping(yoyo: true).TiedTo(highlight);
    }

    /// <summary>
    /// A complete quest is reset or deleted at once, and its first reward is owed from then until it lands on the top bar.
    /// For any other, a toast says that it is too early.
    /// </summary>
    public static bool Try(QuestInst quest, ISceneNode from, string notYetKey)
    {
        if (quest.GetCompleteRate() < 1)
        {
            Canvas_MessageBase.inst.CenterMsgMegaPhone(TextInfoSheet.GetText(notYetKey));
            return false;
        }
        var quests = GM.inst.playerInfo.questSystem;
        quests.DoCompleteCheckNow(quest);
        if (quest.questInfo.clearRewardComponent is [var first, ..])
            RewardFlight.ForQuest(first.ToClip(), from);
        return true;
    }
}
