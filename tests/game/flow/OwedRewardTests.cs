/*
 * Checks that a reward survives a kill at any point between being earned and being paid, and is
 * paid once. Most tests run the same scene twice: an undisturbed run gives the expected Standing,
 * and a second one gathers the saves made along the way. Each save is then put back and the game
 * restarted as if killed, and it must come to the same Standing. Earn leaves a reward uncollected
 * and Collect presses until it is paid, while PressToClaim leaves one in flight. The current game
 * is reached through statics, so one driver is disposed before the next is made.
 */
using System.Text.RegularExpressions;

namespace TwoTurns.Tests;

/// <summary>Whenever the program is killed between earning a reward and getting it, the player ends up with it once.</summary>
public sealed class OwedRewardTests
{
    /// <summary>
    /// The values up to Dungeon, save for none of the lobby's own, are won on a board; the others
    /// are earned in the lobby. A new value joins the theory through Earnings by itself, but falls
    /// to EarnInTheLobby in Earn and fails there until it has a case.
    /// </summary>
    public enum Earning
    {
        FirstStage, NewStage, OldStage, NewIdleLevel, LastIdleLevel, Dungeon, Video, Spin, DailyGift, SimpleQuest,
    }

    /// <summary>The windows where a complete quest, or a day, is claimed and its reward flies.</summary>
    public enum Claim { SimpleQuest, TimeReward, CardCollect, DailyGift }

    static PlayerInfo Player => GM.inst.playerInfo;

    public static TheoryData<Earning> Earnings => [.. Enum.GetValues<Earning>()];

    public static TheoryData<Claim> Claims => [.. Enum.GetValues<Claim>()];

    [Theory]
    [MemberData(nameof(Earnings))]
    public void AKillInTheBackgroundNeitherLosesNorDoublesIt(Earning earning)
    {
        string expected;
        // The block ends this game before the second starts, because Player and the windows are
        // read through statics. Only the text of its Standing is carried over.
        using (var undisturbed = Earn(earning))
        {
            Collect(undisturbed, meanwhile: () => { });
            // Shows that Collect ran long enough. A debt still open here would make the expected
            // Standing a half-paid one.
            Assert.Empty(Player.owedRewards);
            expected = Standing();
        }

        using var game = Earn(earning);
        var saves = new Dictionary<string, string>();
        Collect(game, meanwhile: () =>
        {
            // Going to the background makes the game save, so each call yields the save a kill at
            // this moment would leave. TryAdd keeps the first save for each Standing, which spares
            // a restart for states that differ in nothing that is compared.
            game.Host.World.SetInBackground(true);
            saves.TryAdd(Standing(), SaveCheck.Stored(game)!);
            game.Host.World.SetInBackground(false);
        });
        // Going to the background time and again must not itself lose or double anything.
        Assert.Equal(expected, Standing());

        foreach (string save in saves.Values)
        {
            // The save is planted under the game's own key and followed by a kill, since an
            // orderly close could write the running state over it. Debts are settled by the time
            // Restart returns, as Standing counts the open ones too.
            World.Current.Preferences.Set(PlayerInfo.saveKey, save);
            game.Restart(orderly: false);
            Assert.Equal(expected, Standing());
        }
    }

    /// <summary>What the board paid, the progress and the prizes are on the disk before any dialog or count-up waits.</summary>
    [Theory]
    [InlineData(Earning.FirstStage)]
    [InlineData(Earning.NewStage)]
    [InlineData(Earning.OldStage)]
    [InlineData(Earning.NewIdleLevel)]
    [InlineData(Earning.LastIdleLevel)]
    [InlineData(Earning.Dungeon)]
    public void AKillAtAnyMomentAfterAWinNeitherLosesNorDoublesIt(Earning earning)
    {
        string expected;
        using (var undisturbed = Earn(earning))
        {
            Collect(undisturbed, meanwhile: () => { });
            expected = Standing();
        }

        using var game = Earn(earning);
        var stored = new HashSet<string>();
        // Nothing is sent to the background here, so these are only the saves that the game makes
        // of its own accord. The set drops repeats, and each distinct text is tried below.
        Collect(game, meanwhile: () => stored.Add(SaveCheck.Stored(game)!));

        foreach (string save in stored)
        {
            World.Current.Preferences.Set(PlayerInfo.saveKey, save);
            game.Restart(orderly: false);
            Assert.Equal(expected, Standing());
        }
    }

    [Theory]
    [MemberData(nameof(Claims))]
    public void AKillAfterASaveAtAnyFrameOfTheFlightPaysTheClaimOnce(Claim claim)
    {
        string expected;
        using (var undisturbed = new GameDriver().StartInLobby())
        {
            PressToClaim(undisturbed, claim);
            undisturbed.WaitForFlights();
            expected = Standing();
        }

        using var game = new GameDriver().StartInLobby();
        PressToClaim(game, claim);
        var saves = new List<string>();
        // The flag is read before the save and tested after the step, so the loop makes one save
        // for each frame in flight and a last one with nothing left in the air. That covers the
        // change from owed to paid.
        for (bool landed = false; !landed; game.Host.Step())
        {
            landed = Canvas_MessageBase.inst.FlightCount == 0;
            GM.inst.SavePlayerData(Player);
            saves.Add(SaveCheck.Stored(game)!);
        }
        Assert.Equal(expected, Standing());

        // Saves that differ only in the seconds that the play-time quests have counted lead to the same.
        foreach (string save in saves.DistinctBy(save => Regex.Replace(save, @"(""passTime"":\d+)\.\d+", "$1")))
        {
            // The pattern cuts only the fraction: 12.25 and 12.75 both become 12 and count as one
            // save, while 12.9 and 13.1 stay two. The save planted here is the full text of the
            // first of its group.
            World.Current.Preferences.Set(PlayerInfo.saveKey, save);
            game.Restart(orderly: false);
            Assert.Equal(expected, Standing());
        }
    }

    [Fact]
    public void TwoFlightsOfOneTableClipArePaidTwiceAlsoAfterAKill()
    {
        using var game = new GameDriver().StartInLobby();
        var clip = SimpleQuestInfoSheet.Find("quick_fingers")!.rewardClips[0];
        long before = Player.curCoin;
        // Both flights share one clip object, so a debt has to be kept for each flight and not for
        // each clip. Otherwise the second would vanish with the first, and the total would be one
        // clip's count short.
        for (int flight = 0; flight < 2; flight++)
            RewardFlight.Pay(clip, Canvas_Lobby.inst.Button_Shop);
        // Saved while both are in the air, so this save holds two debts and no coins from them
        // yet.
        GM.inst.SavePlayerData(Player);

        game.WaitForFlights();
        Assert.Equal(before + 2 * (long)clip.countOrIndex, Player.curCoin);
        game.Restart(orderly: false);
        Assert.Equal(before + 2 * (long)clip.countOrIndex, Player.curCoin);
    }

    [Fact]
    public void ASaveWhileTheBoardsCoinsAreInTheAirKeepsThem()
    {
        using var game = new GameDriver().Begin(PlayKind.NewStage);
        game.MatchPair();
        game.WaitUntil(() => Canvas_MessageBase.inst.FlightCount > 0);
        GM.inst.SavePlayerData(Player);
        game.WaitForFlights();
        // Taken after the landing, though the save was made before it. The two can agree only if
        // the save already accounted for the flying coins.
        var held = SaveCheck.Holdings(Player);

        game.Restart(orderly: false);

        Assert.Equal(held, SaveCheck.Holdings(Player));
    }

    [Fact]
    public void ACrashAtAnUncollectedResultKeepsItsRewards()
    {
        using var game = Earn(Earning.NewStage);
        // The win has been stored, but its boxes are not yet in the inventory, so the three are
        // still to come.
        long boxes = Player.inventory.GetCount(ItemIds.CardBox);
        game.WaitUntil(() => GameDriver.CanTap(Canvas_NewBestStageClear.inst.Button_RewardAll));
        game.Wait(seconds: 1);

        // The start after the kill pays the boxes, and the second restart shows that the payment
        // was stored and its debt struck off: 3 boxes more, not 0 or 6.
        game.Restart(orderly: false).Restart();

        Assert.Equal((15, boxes + 3), (Player.maxStageNumber, Player.inventory.GetCount(ItemIds.CardBox)));
    }

    [Fact]
    public void ADamagedDebtIsDropped()
    {
        using var game = new GameDriver().StartInLobby();
        string before = Standing();
        // Each debt is broken in its own way: a negative amount would take gold away,
        // long.MaxValue would overflow any balance above zero, and the last names an item that
        // does not exist.
        Player.Owe(RewardClip.Of(E_RewardType.Gold, -5000));
        Player.Owe(RewardClip.Of(E_RewardType.Dia, long.MaxValue));
        Player.Owe(new RewardClip { rewardType = E_RewardType.Item, subId = "no_such_item", countOrIndex = 1 });

        // This close is orderly, so the debts get into the save and are met at the next start.
        // Standing counts the open debts, so they must be gone and not merely unpaid.
        game.Restart();

        Assert.Equal(before, Standing());
    }

    /// <summary>What the player has, and the progress that decides whether it can be earned again.</summary>
    static string Standing()
    {
        // Progress belongs in the comparison because a reward paid without it could be earned
        // again. The number of open debts is in it as well, so a state that still owes never
        // equals one that has paid. One text serves both for comparing and as a dictionary key.
        var quests = Player.questSystem;
        var progress = (
            Player.maxStageNumber, Player.maxIdleLevelNumber, Player.isNeedFirstStageReward, Player.IsFistIdleLastLevel,
            Player.dayReward_curDayIndex, Player.totalRewardMovieCount, Player.simpleQuestInsts.Count, Player.owedRewards.Count,
            quests.GetRewardTimeCheck(int.MaxValue), quests.GetRewardCardCollect(int.MaxValue));
        return $"{progress} {string.Join(' ', SaveCheck.Holdings(Player))}";
    }

    /// <summary>Readies a claim, opens its window and presses its button, which leaves the reward in the air.</summary>
    /// <summary>The save before the dialogs owes what the result owes, so no write to disk holds back the result after the last OK.</summary>
    [Theory]
    [InlineData(Earning.FirstStage)]
    [InlineData(Earning.NewIdleLevel)]
    [InlineData(Earning.LastIdleLevel)]
    public void TheResultOpensAfterTheLastDialogWithoutASave(Earning earning)
    {
        var files = new CountedFiles();
        using var game = Earn(earning, files);
        IWindow result = earning == Earning.FirstStage ? Canvas_NewBestStageClear.inst : Canvas_IdleStageSuccess.inst;
        // The -1 stands until a dialog has been answered. If it is still there at the end, no
        // dialog came before the result and the comparison would prove nothing.
        int writesAtLastAnswer = -1;
        while (true)
        {
            // The && binds first: the wait ends when the result is up, or when a dialog is there
            // whose button can be pressed.
            game.WaitUntil(() => result.IsShown || game.TopDialog is { } dialog && GameDriver.CanTap(dialog.Button_A));
            if (result.IsShown)
                break;
            // Read just before the tap, so a write that the answer itself causes is counted too.
            // Each further dialog overwrites it, which leaves the count at the last one.
            writesAtLastAnswer = files.Writes;
            game.Host.Tap(GameDriver.PointOf(game.TopDialog!.Button_A));
        }
        Assert.NotEqual(-1, writesAtLastAnswer);
        Assert.Equal(writesAtLastAnswer, files.Writes);
    }

    static void PressToClaim(GameDriver game, Claim claim)
    {
        var lobby = Canvas_Lobby.inst;
        // The chosen function makes the claim ready at once, before its window is opened, and
        // returns two things to press: the lobby button that opens the window and the button in it
        // that claims.
        var (window, button) = claim switch
        {
            Claim.SimpleQuest => ReadySimpleQuest(game),
            Claim.TimeReward => ReadyTimeReward(),
            Claim.CardCollect => ReadyCardCollect(),
            _ => ReadyDay(game),
        };
        game.Tap(window);
        game.WaitUntil(() => GameDriver.CanTap(button));
        // The reward must still be flying when this method returns, as the callers save during the
        // flight. The check below catches a claim that was never ready or has already landed.
        game.Host.Tap(GameDriver.PointOf(button));
        Assert.True(Canvas_MessageBase.inst.FlightCount > 0, "Nothing flies.");

        (ISceneNode, ISceneNode) ReadySimpleQuest(GameDriver game)
        {
            game.HoldSimpleQuest("quick_fingers");
            GM.StackAllCardClearCount!("card_fox", 40, null);
            return (lobby.slotSimpleQuest.buttonZev, Canvas_SimpleQuest.inst.slotButtonComplete);
        }

        (ISceneNode, ISceneNode) ReadyTimeReward()
        {
            var slot = Canvas_Quest.inst.questPlayTimeSlots[0];
            // One second past the need, so the quest is complete without waiting out its time.
            slot.questInst!.passTime = slot.questInst.questInfo.needCount + 1;
            return (lobby.Button_QuestReward, slot.Button_Reward);
        }

        (ISceneNode, ISceneNode) ReadyCardCollect()
        {
            var slot = Canvas_CardCollectReward.inst.slots[0];
            var row = slot.questInst!.questInfo;
            Player.questSystem.DoUpdate_CardClear(row.IconInfo, row.needCount);
            return (lobby.Button_CardClear_Reward, slot.Button_Reward);
        }

        (ISceneNode, ISceneNode) ReadyDay(GameDriver game)
        {
            // The clock moves on a day before the window opens, so that the first day's gift can
            // be claimed.
            game.Host.Time.Now += TimeSpan.FromDays(1);
            return (lobby.Button_DayPresent, Canvas_DailyReward.inst.slots[0].Button_Reward);
        }
    }

    static GameDriver Earn(Earning earning, IStorage? files = null)
    {
        var game = new GameDriver(files: files);
        // Each arm returns with the reward earned but not collected, and the caller owns the
        // driver. The idle arms set the current and the highest level alike, so the level won is
        // the furthest reached: 1 for a new level, LastIdleLevel for the end of the row.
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
        // Has to be set before the board is cleared, since the win decides what is owed.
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
                // Set once the window is open and before the spin, so both runs turn a wheel with
                // the same prizes. The amounts 1 to 8 all differ, so landing on another prize
                // would change the gold and show up in Standing.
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
        // A reward may be noted as a debt or already be in flight, so either will do. Without this
        // check a scene that earned nothing would pass its test, having nothing to lose.
        Assert.True(Player.owedRewards.Count + Canvas_MessageBase.inst.FlightCount > 0, "Nothing was earned.");
        return game;
    }

    /// <summary>Presses whatever collects, or closes a quest's window, until all has been paid.</summary>
    static void Collect(GameDriver game, Action meanwhile)
    {
        // The rounds are fixed at 20 of half a second, 10 seconds in all besides the presses, so
        // both runs of a test get the same course. The callback runs before each press and again
        // right after it, which catches the state before anything has had time to fly.
        for (int rounds = 0; rounds < 20; rounds++)
        {
            meanwhile();
            ZevCustomButton?[] collecting =
            [
                game.TopDialog?.Button_A, Canvas_NewBestStageClear.inst.Button_RewardAll, Canvas_ReSuccess.inst.Button_Recept,
                Canvas_LegendaryDungeonSuccess.inst.Button_Receive, Canvas_SimpleQuest.inst.Button_Close,
            ];
            // Takes the first button that can be pressed, with an open dialog ahead of the
            // windows. The quest window's close button comes last, so it is used only when nothing
            // is left to collect.
            if (collecting.FirstOrDefault(button => button is not null && GameDriver.CanTap(button)) is { } next)
            {
                game.Host.Tap(GameDriver.PointOf(next));
                meanwhile();
            }
            game.Wait(seconds: 0.5f);
        }
    }

    /// <summary>The player's files in memory, with a count of the writes.</summary>
    sealed class CountedFiles : IStorage
    {
        readonly MemoryStorage files = new();

        public int Writes { get; private set; }

        public string Location => files.Location;

        public bool Exists(string name) => files.Exists(name);

        public string? Read(string name) => files.Read(name);

        public bool Replace(string name, string text, string? keepOldAs, out WriteFailure? problem)
        {
            // Counted before the call is passed on, so a write that fails counts as well.
            Writes++;
            return files.Replace(name, text, keepOldAs, out problem);
        }
    }
}
