/*
 * Breaks a running game in one way at a time and expects SoakRun to report it. SoakRun.Play calls
 * the tamper action, which applies an entry of the faults table and lets the game run on, and then
 * returns the report that the tests read. Another test plays one seed twice and compares the
 * reports. The actions reach the game through statics such as GM.inst and Clock, so they work only
 * while a run is in play.
 */
namespace TwoTurns.Tests;

/// <summary>The soak notices each kind of fault when it is planted.</summary>
public sealed class SoakTests
{
    // A seasoned player, in the lobby.
    const int Seed = 11;

    // By what the report must say.
    static readonly Dictionary<string, Action<GameDriver>> faults = new()
    {
        ["InvalidOperationException: planted"] = _ =>
            GM.inst.StartRoutineUnScaledTime(2, () => throw new InvalidOperationException("planted")),
        ["an error in the log: planted"] = _ => Log.Error("planted"),
        ["an input lock that nothing holds"] = _ => Canvas_Root.inst._SetInteractable(false),
        ["an input lock on the board that nothing holds"] = game => InAStage(game).watingCount++,
        ["a time lock that nothing holds"] = _ => Clock.Scale = 0,
        ["a stage's clock that runs under a window"] = game =>
        {
            InAStage(game);
            Canvas_PopUp.GetNewWindow("Holds time");
            // Comes after the window has opened, so that the clock is running while the window is
            // up.
            Clock.Scale = 1;
        },
        ["a dialog that has lost the back key"] = _ =>
        {
            Canvas_PopUp.GetNewWindow("Covered");
            ZevEsc.escs.Add(new GM());
        },
        ["the lobby can't be reached"] = _ => Canvas_PopUp.GetNewWindow("No way out", null, null, IsEscUseCloseAction: false),
        ["a picture with an odd count"] = game =>
            InAStage(game).boardCards!.First(card => card.IsAllocated).SetIconInfo(IconInfoSheet.legendCardIconInfos[0]),
        ["an empty board that isn't won"] = game =>
        {
            // The callback goes first, so that clearing the board isn't followed by the win.
            InAStage(game).callback = null;
            PuzzleBoard.inst.StageForceClear();
        },
        ["an item spent without effect: spell_incantation"] = game =>
        {
            InAStage(game);
            // Takes the spell straight out of the inventory: the count falls as if it had been
            // used, but nothing happens on the board.
            GM.inst.playerInfo.inventory.DelItem(ItemIds.Spell, 1, out _);
        },
        ["an item spent without effect: common_icon_missile took 0 cards"] = game =>
        {
            InAStage(game);
            GM.inst.StartRoutineUnScaledTime(1, () =>
            {
                // The rockets are really spent, but their tweens are killed in the same call,
                // before they can take a card; hence the 0 in the expected report.
                GM.inst.playerInfo.inventory.insts.First(stack => stack.itemInfo_id == ItemIds.Rockets).UseItem(out _);
                foreach (var rocket in PuzzleBoard.inst._grid.Object.AllBelow<BoardCard>())
                {
                    if (rocket.state.v == E_BoardCardState.RocketAllocated)
                        rocket.KillTweens();
                }
            });
        },
        ["a negative balance"] = _ => GM.inst.playerInfo.curDia = -1,
        ["a reward that is never paid"] = _ => GM.inst.playerInfo.Owe(RewardClip.Of(E_RewardType.Gold, 1)),
        ["a save that does not load back equal"] = _ => GM.inst.playerInfo.runCount = -7,
        ["\"unknown_item\":1"] = _ =>
            GM.inst.playerInfo.inventory.insts.First(stack => stack.itemInfo_id == ItemIds.PairFinder).itemInfo_id = "unknown_item",
    };

    public static TheoryData<string> Faults => [.. faults.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void APlantedFaultIsReportedWithItsSeed(string fault)
    {
        using var run = new SoakRun(Seed, new Tally());

        string? report = run.Play(minutes: 0, tamper: () =>
        {
            faults[fault](run.Game);
            // Some faults are set off by a routine after 1 or 2 seconds, so the game must run on
            // long enough for them to happen and be noticed.
            run.Wait(seconds: 15);
        });

        Assert.StartsWith($"Seed {Seed} failed", report);
        Assert.Contains(fault, report);
    }

    [Fact]
    public void ASeedPlaysTheSameEveryTimeAndReportsItsLastInputs()
    {
        string? first = FailAfterAWhile();

        Assert.Contains(" tap Canvas_Root/", first);
        // Compares the reports whole, so nothing that differs between two runs of a seed, such as
        // the time of day, may enter them.
        Assert.Equal(first, FailAfterAWhile());

        static string? FailAfterAWhile()
        {
            using var run = new SoakRun(Seed, new Tally());
            // The error waits 5 seconds so that the run has made some inputs, which the report
            // must then list.
            return run.Play(minutes: 1, () => GM.inst.StartRoutineUnScaledTime(5, () => Log.Error("planted")));
        }
    }

    static PuzzleBoard InAStage(GameDriver game)
    {
        game.PlayStage();
        return PuzzleBoard.inst;
    }
}
