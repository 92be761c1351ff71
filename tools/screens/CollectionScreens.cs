namespace TwoTurns.Tools;

/// <summary>The collection, the stage map and the bestiary.</summary>
static class CollectionScreens
{
    [Screen(nameof(Canvas_Collection))]
    static void Collection(GameDriver game)
    {
        game.StartInLobby(player =>
        {
            int[] counts = [2, 1, 4, 1, 12, 3, 1, 0, 2, 0, 0, 1, 0, 5, 1, 1, 0, 2, 0, 0, 1, 0, 3, 0];
            foreach (var (card, count) in player.legendIconCollectionDatas.Zip(counts))
                card.count = count;
            player.inventory.AddItem(ItemIds.CardBox, 23, out _);
        });
        Open(game, Canvas_Lobby.inst.Button_Collection);
    }

    [Screen(nameof(Canvas_Collection) + "-empty")]
    static void Empty(GameDriver game) => Open(game.StartInLobby(), Canvas_Lobby.inst.Button_Collection);

    [Screen(nameof(Canvas_Collection) + "-opening")]
    static void Opening(GameDriver game)
    {
        Collection(game);
        game.Tap(Canvas_Collection.inst.Button_Open10);
        game.Wait(0.8f);
    }

    [Screen(nameof(Canvas_Collection) + "-exchange")]
    static void Exchange(GameDriver game)
    {
        Collection(game);
        Open(game, Canvas_Collection.inst.iconSlots[4]);
    }

    [Screen(nameof(Canvas_Stage))]
    static void Map(GameDriver game) => MapAt(game, stage: 14, scrolledBy: -2);

    [Screen(nameof(Canvas_Stage) + "-first")]
    static void FirstStage(GameDriver game) => MapAt(game, stage: 1, scrolledBy: 0);

    [Screen(nameof(Canvas_Stage) + "-far")]
    static void FarStage(GameDriver game) => MapAt(game, stage: 5000, scrolledBy: -3.3f);

    [Screen(nameof(Canvas_Stage) + "-end")]
    static void EndOfTheRoad(GameDriver game) => MapAt(game, stage: 30, scrolledBy: 7.5f);

    [Screen(nameof(Canvas_Stage) + "-replaying")]
    static void Replaying(GameDriver game) =>
        MapAt(game, stage: 3, scrolledBy: 0, best: 14);

    [Screen(nameof(Canvas_Stage) + "-told")]
    static void ToldWhatTheStageIs(GameDriver game)
    {
        Map(game);
        game.Tap(Canvas_Stage.inst.stageItemSlots.Single(stone => stone.contentIndex == 13).Button_);
    }

    [Screen(nameof(Canvas_Stage) + "-practice")]
    static void Practice(GameDriver game)
    {
        Map(game);
        Open(game, Canvas_Stage.inst.Button_Practices);
    }

    [Screen(nameof(Canvas_MobCollection))]
    static void Bestiary(GameDriver game)
    {
        game.StartInLobby(player => player.mob_curIndex = 1).Restart().WaitForLobby();
        Canvas_MobCollection.inst.Show();
        game.Wait(0.5f);
        Canvas_MobCollection.inst.IconSlots[2].SetToSelectedSlot();
    }

    static void MapAt(GameDriver game, int stage, float scrolledBy, int? best = null)
    {
        game.StartInLobby(player => (player.curStageNumber, player.maxStageNumber) = (stage, best ?? stage));
        game.Tap(Canvas_Lobby.inst.Button_Stage);
        Canvas_Stage.inst.ScrollRectPanel.Offset += scrolledBy * Countryside.Cell.Y;
        game.Wait(0.65f);
    }

    static void Open(GameDriver game, ISceneNode button)
    {
        game.Tap(button);
        game.Wait(0.5f);
    }
}
