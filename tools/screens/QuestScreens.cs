namespace TwoTurns.Tools;

/// <summary>The three quest windows, with some quests under way and some complete.</summary>
static class QuestScreens
{
    static PlayerInfo Player => GM.inst.playerInfo;

    [Screen(nameof(Canvas_Quest))]
    static void TimeRewards(GameDriver game)
    {
        game.StartInLobby();
        Player.questSystem.typeDic[E_QuestProcessType.play_time].ForEach(quest => quest.passTime = 1040);
        game.Tap(Canvas_Lobby.inst.Button_QuestReward);
        game.Wait(0.5f);
    }

    [Screen(nameof(Canvas_CardCollectReward))]
    static void CardRewards(GameDriver game)
    {
        game.StartInLobby();
        foreach (var card in IconInfoSheet.normalCardIconInfos)
            Player.questSystem.DoUpdate_CardClear(card, Chance.Next(0, 14));
        game.Tap(Canvas_Lobby.inst.Button_CardClear_Reward);
        game.Wait(0.5f);
    }

    [Screen(nameof(Canvas_SimpleQuest))]
    static void UnderWay(GameDriver game)
    {
        game.StartInLobby().HoldSimpleQuest("fruit_basket").iconClips[1].curClearCount = 2;
        game.Tap(Canvas_Lobby.inst.slotSimpleQuest.buttonZev);
        game.Wait(0.5f);
    }

    [Screen(nameof(Canvas_SimpleQuest) + "-complete")]
    static void Complete(GameDriver game)
    {
        game.StartInLobby().HoldSimpleQuest("clean_sweep").curTotalClearNeedCount = 100;
        game.Tap(Canvas_Lobby.inst.slotSimpleQuest.buttonZev);
        game.Wait(0.5f);
    }

    [Screen(nameof(Canvas_SimpleQuest) + "-offer")]
    static void Offer(GameDriver game)
    {
        game.StartInLobby();
        Player.FindNewSimpleQuest();
        game.Wait(0.5f);
    }

    [Screen(nameof(Canvas_SimpleQuest) + "-empty")]
    static void Empty(GameDriver game)
    {
        game.StartInLobby();
        game.Tap(Canvas_Lobby.inst.slotSimpleQuest.buttonZev);
        game.Wait(0.5f);
    }
}
