namespace TwoTurns.Tools;

/// <summary>The board of each mode in mid-play, and the items at work on it.</summary>
static class BoardScreens
{
    static PuzzleBoard Board => PuzzleBoard.inst;

    static IEnumerable<BoardCard> LiveCards => Board.boardCards!.Where(card => card.IsAllocated);

    [Screen("PuzzleBoard-stage")]
    static void Stage(GameDriver game)
    {
        game.StartInLobby().PlayStage();
        ShowMidPlay(game);
    }

    [Screen("PuzzleBoard-idle")]
    static void Idle(GameDriver game)
    {
        EnterLastIdleLevel(game);
        ShowMidPlay(game);
    }

    [Screen("PuzzleBoard-dungeon")]
    static void Dungeon(GameDriver game)
    {
        game.StartInLobby(player => player.curLegendaryDungeonNumber = 30).PlayDungeon();
        ShowMidPlay(game);
    }

    [Screen("PuzzleBoard-strip")]
    static void FullStrip(GameDriver game)
    {
        EnterLastIdleLevel(game, player =>
        {
            foreach (var item in ItemInfoSheet.arr.Where(item => item.isCanSlot))
                player.inventory.AddItem(item.id, 12, out _);
            player.buffSystem.OverLap(BuffInfoSheet.arr[0], out _, out _);
        });
        game.UseItem("purple_portion");
        game.UseItem("warrier_hammer");
        game.Host.World.Input.Move(Screen.Size / 2);
        game.WaitUntil(() => Board.lineRenderers.All(line => line.PointCount == 0));
        game.Wait(seconds: 0.9f);
    }

    /// <summary>The last rocket has flown; its slot must not be left as an empty tile.</summary>
    [Screen("PuzzleBoard-spent")]
    static void SpentItem(GameDriver game)
    {
        game.StartInLobby(player => player.inventory.insts.RemoveAll(stack => stack.itemInfo_id == "common_icon_missile"));
        GM.inst.playerInfo.GetReward(E_RewardType.Item, "common_icon_missile", 1, true, false);
        game.PlayStage();
        game.UseItem("common_icon_missile");
        game.Wait(seconds: 1.4f);
    }

    [Screen("PuzzleBoard-rockets")]
    static void Rockets(GameDriver game)
    {
        EnterLastIdleLevel(game);
        game.UseItem("common_icon_missile");
        game.Wait(seconds: 1.4f);
    }

    static void EnterLastIdleLevel(GameDriver game, Action<PlayerInfo>? prepare = null) => game.StartInLobby(player =>
    {
        player.curIdleLevelNumber = player.maxIdleLevelNumber = 21;
        prepare?.Invoke(player);
    }).PlayIdle();

    /// <summary>The longest line that the board offers is being drawn, and the next card is selected already.</summary>
    static void ShowMidPlay(GameDriver game)
    {
        game.MatchPair();
        game.MatchPair();
        string[] drops = [ItemIds.Jewel, ItemIds.DungeonTicket, ItemIds.QuestScroll];
        foreach (var (card, id) in LiveCards.Where(card => card.indexNumber % 3 == 0).Zip(drops))
            card.SetDropItemData(new ItemDropClip { itemInfoId = id, count = 1 });
        game.WaitForFlights();
        game.Wait(seconds: 1);

        var pairs = from first in LiveCards from second in LiveCards where first != second select (first, second);
        var longest = pairs.MaxBy(pair =>
            Board.MatchCheck(pair.first, pair.second, out var path) ? PuzzleBoard.PathToTile(path)!.Count : 0);
        game.Host.Tap(GameDriver.PointOf(longest.first));
        game.Host.Tap(GameDriver.PointOf(longest.second));
        game.Host.Tap(GameDriver.PointOf(LiveCards.ElementAt(Board.allocatedIndex.Count / 2)));
        game.Wait(seconds: 0.1f);
    }
}
