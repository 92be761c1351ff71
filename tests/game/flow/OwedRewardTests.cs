namespace TwoTurns.Tests;

/// <summary>Whenever the program is killed between earning a reward and getting it, the player ends up with it once.</summary>
public sealed class OwedRewardTests
{
    public enum Earning
    {
        FirstStage, NewStage, OldStage, NewIdleLevel, LastIdleLevel, Dungeon, Video, Spin, DailyGift, SimpleQuest,
    }

    static PlayerInfo Player => GM.inst.playerInfo;

    public static TheoryData<Earning> Earnings => [.. Enum.GetValues<Earning>()];

    [Theory]
    [MemberData(nameof(Earnings))]
    public void AKillInTheBackgroundNeitherLosesNorDoublesIt(Earning earning)
    {
        string expected;
        using (var undisturbed = Earn(earning))
        {
            Collect(undisturbed, meanwhile: () => { });
            Assert.Empty(Player.owedRewards);
            expected = Standing();
        }

        using var game = Earn(earning);
        var saves = new Dictionary<string, string>();
        Collect(game, meanwhile: () =>
        {
            game.Host.World.SetInBackground(true);
            saves.TryAdd(Standing(), SaveCheck.Stored(game)!);
            game.Host.World.SetInBackground(false);
        });
        Assert.Equal(expected, Standing());

        foreach (string save in saves.Values)
        {
            World.Current.Preferences.Set(PlayerInfo.saveKey, save);
            game.Restart(orderly: false);
            Assert.Equal(expected, Standing());
        }
    }

    [Fact]
    public void ACrashAtAnUncollectedResultKeepsItsRewards()
    {
        using var game = Earn(Earning.NewStage);
        long boxes = Player.inventory.GetCount(ItemIds.CardBox);
        game.WaitUntil(() => GameDriver.CanTap(Canvas_NewBestStageClear.inst.Button_RewardAll));
        game.Wait(seconds: 1);

        game.Restart(orderly: false).Restart();

        Assert.Equal((15, boxes + 3), (Player.maxStageNumber, Player.inventory.GetCount(ItemIds.CardBox)));
    }

    [Fact]
    public void ADamagedDebtIsDropped()
    {
        using var game = new GameDriver().StartInLobby();
        string before = Standing();
        Player.Owe(RewardClip.Of(E_RewardType.Gold, -5000));
        Player.Owe(RewardClip.Of(E_RewardType.Dia, long.MaxValue));
        Player.Owe(new RewardClip { rewardType = E_RewardType.Item, subId = "no_such_item", countOrIndex = 1 });

        game.Restart();

        Assert.Equal(before, Standing());
    }

    /// <summary>What the player has, and the progress that decides whether it can be earned again.</summary>
    static string Standing()
    {
        var progress = (
            Player.maxStageNumber, Player.maxIdleLevelNumber, Player.isNeedFirstStageReward, Player.IsFistIdleLastLevel,
            Player.dayReward_curDayIndex, Player.totalRewardMovieCount, Player.simpleQuestInsts.Count, Player.owedRewards.Count);
        return $"{progress} {string.Join(' ', SaveCheck.Holdings(Player))}";
    }

    static GameDriver Earn(Earning earning)
    {
        var game = new GameDriver();
        return earning switch
        {
            Earning.FirstStage => WinFirstStage(game),
            Earning.NewStage => game.Win(PlayKind.NewStage),
            Earning.OldStage => game.Win(PlayKind.OldStage),
            Earning.NewIdleLevel => game.Win(PlayKind.Idle, player => player.curIdleLevelNumber = player.maxIdleLevelNumber = 1),
            Earning.LastIdleLevel => game.Win(PlayKind.Idle, player =>
                player.curIdleLevelNumber = player.maxIdleLevelNumber = PlayerInfo.LastIdleLevel),
            Earning.Dungeon => game.Win(PlayKind.Dungeon),
            _ => EarnInTheLobby(game.StartInLobby(), earning),
        };
    }

    static GameDriver WinFirstStage(GameDriver game)
    {
        game.Begin(PlayKind.NewStage, player => player.curStageNumber = player.maxStageNumber = 1);
        Player.isNeedFirstStageReward = true;
        game.ClearBoard();
        return game;
    }

    static GameDriver EarnInTheLobby(GameDriver game, Earning earning)
    {
        switch (earning)
        {
            case Earning.Video:
                game.Tap(game.OpenVideo().Button_Continue);
                break;
            case Earning.Spin:
                Player.inventory.AddItem(ItemIds.RouletteTicket, 1, out _);
                game.OpenRoulette();
                Player.roulletRewardClips = [.. Enumerable.Range(1, 8).Select(n => RewardClip.Of(E_RewardType.Gold, n))];
                game.Tap(Canvas_Roullet.inst.Button_Play);
                break;
            case Earning.DailyGift:
                game.Host.Time.Now += TimeSpan.FromDays(1);
                game.Tap(Canvas_Lobby.inst.Button_DayPresent);
                game.Tap(Canvas_DailyReward.inst.slots[0].Button_Reward);
                break;
            case Earning.SimpleQuest:
                var quest = game.HoldSimpleQuest("treasure_hunt");
                quest.iconClips.ForEach(target => target.curClearCount = target.needTotalClearCount);
                game.Tap(Canvas_Lobby.inst.slotSimpleQuest.buttonZev);
                game.Tap(Canvas_SimpleQuest.inst.slotButtonComplete.buttonZev);
                break;
        }
        Assert.True(Player.owedRewards.Count + Canvas_MessageBase.inst.FlightCount > 0, "Nothing was earned.");
        return game;
    }

    /// <summary>Presses whatever collects, or closes a quest's window, until all has been paid.</summary>
    static void Collect(GameDriver game, Action meanwhile)
    {
        for (int rounds = 0; rounds < 20; rounds++)
        {
            meanwhile();
            ZevCustomButton?[] collecting =
            [
                game.TopDialog?.Button_A, Canvas_NewBestStageClear.inst.Button_RewardAll, Canvas_ReSuccess.inst.Button_Recept,
                Canvas_LegendaryDungeonSuccess.inst.Button_Receive, Canvas_SimpleQuest.inst.Button_Close,
            ];
            if (collecting.FirstOrDefault(button => button is not null && GameDriver.CanTap(button)) is { } next)
            {
                game.Host.Tap(GameDriver.PointOf(next));
                meanwhile();
            }
            game.Wait(seconds: 0.5f);
        }
    }
}
