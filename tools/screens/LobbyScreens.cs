namespace TwoTurns.Tools;

/// <summary>The lobby, the top bar and the information pages.</summary>
static class LobbyScreens
{
    [Screen(nameof(Canvas_Lobby) + "-new")]
    static void NewPlayer(GameDriver game) => game.Lobby0();

    [Screen(nameof(Canvas_Lobby))]
    static void Lobby(GameDriver game)
    {
        var player = game.InLobbyWithSupplies(count: 5);
        (player.score, player.curCoin, player.curDia) = (12480, 3265, 180);
        (player.curStageNumber, player.maxStageNumber, player.curIdleLevelNumber, player.maxIdleLevelNumber) = (14, 14, 6, 9);
        player.dayReward_lastRewardTime = 0;
        game.Redraw();
        Canvas_Lobby.inst.Material_TitleReflect[Shine.Position] = Canvas_Lobby.inst.Material_StageReflect[Shine.Position] = 0.3f;
    }

    [Screen(nameof(Canvas_Lobby) + "-veteran")]
    static void Veteran(GameDriver game)
    {
        game.Settings.Overlay($$"""{ "{{nameof(GM.IsTest)}}": true }""");
        var player = game.InLobbyWithSupplies(count: 999999);
        (player.score, player.curCoin, player.curDia) = (98765432, 12345678, 12345678);
        (player.curStageNumber, player.maxStageNumber, player.curIdleLevelNumber, player.maxIdleLevelNumber) = (999, 1024, 21, 21);
        player.RecordLastVideoTime(FileTime.Now);
        game.Wait(seconds: 3);
        game.Redraw();
    }

    [Screen(nameof(Canvas_TopBar))]
    static void TopBar(GameDriver game)
    {
        game.InLobbyWithSupplies(count: 12);
        var bar = Canvas_TopBar.inst;
        Canvas_Lobby.inst.Hide();
        bar.SetToStageMode();
        game.Wait(seconds: 2);
        bar.Ref_RemainTime(0.7f, 152);
        bar.ItemSlots.ElementAt(1).RefreshCoolTimeText(0.35f, "3.2");
        bar.ItemSlots.ElementAt(3).RefreshGlobalInputMask(true);
    }

    [Screen(nameof(Canvas_TopBar) + "-end")]
    static void EndOfStrip(GameDriver game)
    {
        var player = game.InLobbyWithSupplies(count: 12);
        player.buffSystem.OverLap(BuffInfoSheet.arr[0], out var buff, out _);
        var bar = Canvas_TopBar.inst;
        bar.AddBufSlot(buff!, true);
        Canvas_Lobby.inst.Hide();
        bar.SetToIdleMode();
        game.Wait(seconds: 2);
        bar.Ref_RemainTime(1, 1234);
        bar.Scroll_View_Items.Progress = 1;
    }

    [Screen(nameof(Canvas_Help))]
    static void Help(GameDriver game) => game.Open(() => Canvas_Help.inst.Show());

    [Screen(nameof(Canvas_Introduce))]
    static void Introduce(GameDriver game) => game.Open(() => Canvas_Introduce.inst.Show());

    [Screen(nameof(Canvas_Notice))]
    static void Notice(GameDriver game) => game.Open(() => Canvas_Notice.inst.ShowWithOutAni());

    [Screen(nameof(Canvas_Rank))]
    static void Rank(GameDriver game) => game.Open(() => Canvas_Rank.inst.Show());

    [Screen(nameof(Canvas_Chat))]
    static void Chat(GameDriver game) => game.Open(() => Canvas_Chat.inst.Show(
        Kit.Icon(new SceneObject("Figures"), Pictures.Fox, 400).Object, TextInfoSheet.GetText("Name_Tutorial"), true,
        TextInfoSheet.GetText("Tuto_Start2"), TextInfoSheet.GetText("Name_Next"), null));

    static void Open(this GameDriver game, Action show)
    {
        game.Lobby0();
        show();
        game.Wait(seconds: 1);
    }

    static PlayerInfo InLobbyWithSupplies(this GameDriver game, int count)
    {
        game.Lobby0();
        var player = GM.inst.playerInfo;
        foreach (var item in ItemInfoSheet.arr.Where(item => item.isCanSlot))
            player.GetReward(E_RewardType.Item, item.id, Math.Min(count, item.have_max), true, false);
        game.Wait(seconds: 3);
        return player;
    }

    static void Redraw(this GameDriver game)
    {
        Canvas_Lobby.inst.Show();
        Canvas_TopBar.inst.Ref_All();
        game.Wait(seconds: 0.3f);
    }

    static void Lobby0(this GameDriver game)
    {
        game.Start();
        Canvas_Lobby.inst.Show();
        Canvas_TopBar.inst.Show();
        Canvas_TopBar.inst.SetToLobby();
        game.Wait(1);
    }
}
