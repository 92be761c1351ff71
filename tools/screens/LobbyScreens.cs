namespace TwoTurns.Tools;

/// <summary>The lobby, the top bar and the information pages.</summary>
static class LobbyScreens
{
    [Screen(nameof(Canvas_Lobby))]
    static void Lobby(GameDriver game) => game.StartInLobby(player => player.dayReward_lastRewardTime = 0).Wait(seconds: 0.3f);

    [Screen(nameof(Canvas_Lobby) + "-veteran")]
    static void Veteran(GameDriver game) => game.StartInLobby(player =>
    {
        (player.score, player.curCoin, player.curDia) = (VeteranCount, VeteranCount, VeteranCount);
        (player.curStageNumber, player.maxStageNumber) = (VeteranStage, VeteranStage);
        player.curIdleLevelNumber = player.maxIdleLevelNumber = PlayerInfo.LastIdleLevel;
        player.RecordLastVideoTime(FileTime.Now);
        FillStrip(player, count: null);
        game.Host.Time.Advance(TimeSpan.FromSeconds(100));
    }).Wait(seconds: 0.3f);

    [Screen(nameof(Canvas_Lobby) + "-newcomer")]
    static void Newcomer(GameDriver game) => game.StartInLobby(player =>
    {
        (player.score, player.curCoin, player.curDia) = (0, 0, 0);
        player.curStageNumber = player.maxStageNumber = player.curIdleLevelNumber = player.maxIdleLevelNumber = 1;
    }).Wait(seconds: 0.3f);

    [Screen(nameof(Canvas_Lobby) + "-video")]
    static void VideoOffer(GameDriver game) => game.StartInLobby().Tap(Canvas_Lobby.inst.Button_VideoReward);

    [Screen(nameof(Canvas_TopBar))]
    static void ItemJustUsed(GameDriver game)
    {
        game.StartInLobby(player => FillStrip(player, count: 10)).Play(Canvas_Lobby.inst.Button_Play_Stage);
        game.Wait(seconds: 40);
        game.UseItem("purple_portion");
    }

    [Screen(nameof(Canvas_TopBar) + "-scrolled")]
    static void EndOfStrip(GameDriver game)
    {
        game.StartInLobby(player => FillStrip(player, count: 10)).Play(Canvas_Lobby.inst.Button_Play_Idle);
        Canvas_TopBar.inst.Scroll_View_Items.Progress = 1;
        game.Wait(seconds: 12);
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
        game.StartInLobby();
        show();
        game.Wait(seconds: 1);
    }

    /// <summary>Gold and diamonds at what one stack of them may hold, and a stage of four digits.</summary>
    public const long VeteranCount = 999_999_999;
    public const int VeteranStage = 5000;

    /// <summary>Gives each item that has a slot, by <paramref name="count"/> or as many as may be held.</summary>
    static void FillStrip(PlayerInfo player, int? count)
    {
        foreach (var item in ItemInfoSheet.arr.Where(item => item.isCanSlot))
            player.inventory.AddItem(item.id, count ?? item.have_max - player.inventory.GetCount(item.id), out _);
        player.buffSystem.OverLap(BuffInfoSheet.arr[0], out _, out _);
    }
}
