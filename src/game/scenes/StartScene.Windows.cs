namespace TwoTurns.Game;

public sealed partial class StartScene
{
    /// <summary>Every window that exists once, in the order in which they are created and in which HideAll closes them.</summary>
    IEnumerable<Action> WindowSteps() =>
    [
        // Over everything
        Window<Canvas_MessageBase>(Order.Messages),
        () => Canvas_Fade.Build(root),

        // The lobby and its windows
        Window<Canvas_ExplainItem>(Order.WindowOverWindow),
        Window<Canvas_TopBar>(Order.Counters),
        Window<Canvas_Setting>(Order.Window),
        Window<Canvas_Creadit>(Order.WindowOverWindow),
        Window<Canvas_Leaderboard>(Order.Window),
        Window<Canvas_Lobby>(Order.Lobby),
        Window<Canvas_Shop>(Order.Window),
        Window<Canvas_DailyReward>(Order.Window),
        Window<Canvas_Roullet>(Order.Window),
        Window<Canvas_Collection>(Order.Window),
        Window<Canvas_Stage>(Order.Window),
        Window<Canvas_Quest>(Order.Window),
        Window<Canvas_CardCollectReward>(Order.Window),
        Window<Canvas_SimpleQuest>(Order.WindowOverWindow),

        // Around a play
        Window<Canvas_ReadyToPlay>(Order.Window),
        Window<Canvas_IdleStageReady>(Order.Window),
        Window<Canvas_LegendaryDungeonReady>(Order.Window),
        Window<Canvas_Pause>(Order.Window),
        Window<Canvas_Lose>(Order.Window),
        Window<Canvas_Arrow>(Order.Arrow),

        // Results
        Window<Canvas_NewBestStageClear>(Order.Window),
        Window<Canvas_ReSuccess>(Order.Window),
        Window<Canvas_IdleStageSuccess>(Order.Window),
        Window<Canvas_LegendaryDungeonSuccess>(Order.Window),

        // Pages
        Window<Canvas_CloudSaveLoad>(Order.Page),
        Window<Canvas_Help>(Order.Page + 10),
        Window<Canvas_Thanks>(Order.Page),

        // Opened by no flow
        Window<Canvas_Introduce>(Order.Page + 10),
        Window<Canvas_Chat>(Order.Window),
        Window<Canvas_Notice>(Order.Window),
        Window<Canvas_Rank>(Order.Window),
        Window<Canvas_MobCollection>(Order.Window),
        Window<Canvas_Quit>(Order.Page),
        Window<Canvas_FailMonster>(Order.Window),
        Window<Canvas_Joystic>(Order.Window),
        Window<Canvas_MobClear>(Order.Window),
        Window<Canvas_AllStageClear>(Order.Window),
        Window<Canvas_Basic>(Order.Window),
        Window<Canvas_TouchBase>(Order.Window),
        Window<Canvas_PlayTouchPanel>(Order.Window),
        Window<Canvas_JustInputMask>(Order.Page),
    ];
}
