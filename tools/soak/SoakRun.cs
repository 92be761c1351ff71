namespace TwoTurns.Tools;

/// <summary>One seed's play: a player who is by turns skilful, wild and idle, with every frame watched for faults.</summary>
public sealed partial class SoakRun(int seed, Tally tally) : IDisposable
{
    const int InputsReported = 30;
    const float WayHomeChance = 0.25f;

    static readonly string[] advertKinds =
    [
        nameof(GM.IsBannerInit), nameof(GM.IsBannerMediumRectangleInit), nameof(GM.IsInterstitialInit),
        nameof(GM.IsRewardVideoInit), nameof(GM.IsRewardedInterstitial),
    ];

    // Apart from the game's own chance, which starts from the seed itself.
    readonly Random dice = new(~seed);
    readonly Queue<string> lastInputs = [];
    Watchdog watchdog = null!;

    public GameDriver Game { get; } = new(seed);

    /// <summary>Unlike the game's clocks, it runs on through restarts and jumps.</summary>
    double Seconds => Game.Host.Time.GetElapsedTime(0).TotalSeconds;

    /// <summary>Null when all went well; otherwise the fault, the seed and the last inputs.</summary>
    /// <param name="tamper">Runs once the game has started: for showing that a fault is noticed.</param>
    public string? Play(float minutes, Action? tamper = null)
    {
        try
        {
            Begin();
            tamper?.Invoke();
            while (Seconds < minutes * 60)
            {
                PlayInOneMood(until: minutes * 60);
                if (Happens(WayHomeChance))
                    GoHome();
            }
            GoHome();
            Quit();
            GoHome();
            return null;
        }
        catch (Exception e)
        {
            string fault = e is SoakFault ? e.Message : e.ToString();
            return $"Seed {seed} failed after {Seconds:0.0} s: {fault}\n  {Situation()}\n  {string.Join("\n  ", lastInputs)}";
        }
    }

    public void Dispose() => Game.Dispose();

    static string Situation() => Canvas_Root.inst is null
        ? "at the title"
        : $"in {GM.gs} with {string.Join(", ", Tally.OpenWindows().Select(window => window.GetType().Name))}";

    /// <summary>Three kinds of player and four of settings, so that twelve seeds in a row meet every mixture.</summary>
    void Begin()
    {
        Game.Switch(true, nameof(GM.IsDebugMsg));
        if (seed % 4 == 1)
            Game.Switch(true, advertKinds);
        else if (seed % 4 == 2)
            Game.Switch(false, [.. advertKinds, nameof(GM.IsInitGpgs)]);

        if (seed % 3 == 0)
            StartFromTitle();
        else
            Game.StartInLobby(seed % 3 == 1 ? MakeVeteran : null);
        watchdog = new Watchdog(Game);
    }

    void StartFromTitle()
    {
        tally.CountTitle();
        Game.StartAtTitle();
        Game.WaitUntil(() => Game.Title.TouchToStart_Image.IsActive, what: "the title asks for a touch");
        Game.Host.Tap(AnyPoint());
        Game.WaitUntil(() => GM.inst is not null, what: "the game scene opens");
    }

    /// <summary>Owns what ten minutes are too short to earn, and may stand at the last idle level.</summary>
    void MakeVeteran(PlayerInfo player)
    {
        player.curStageNumber = player.maxStageNumber = dice.Next(2, 300);
        player.curIdleLevelNumber = player.maxIdleLevelNumber = PlayerInfo.LastIdleLevel - dice.Next(3);
        (player.curCoin, player.curDia, player.openedWindowCheck) = (dice.Next(50_000), dice.Next(5_000), default);
        foreach (string id in (string[])[ItemIds.DungeonTicket, ItemIds.RouletteTicket, ItemIds.CardBox])
            player.inventory.AddItem(id, dice.Next(10, 90), out _);
        foreach (string id in (string[])[ItemIds.Spell, ItemIds.Hammer, ItemIds.Rockets])
            player.inventory.AddItem(id, dice.Next(10), out _);
        if (Happens(0.5f))
            player.AddRandomSimpleQuestInst();
    }

    void Note(string kind, object? detail = null)
    {
        tally.CountInput(kind);
        if (lastInputs.Count == InputsReported)
            lastInputs.Dequeue();
        lastInputs.Enqueue($"{Seconds,7:0.00} s  {GM.gs,-20} {kind} {detail}");
    }

    /// <summary>Runs frames, and watches each.</summary>
    public void Wait(float seconds)
    {
        for (double end = Seconds + seconds; Seconds < end;)
        {
            Game.Host.Step();
            tally.Look(Game);
            watchdog.Check();
        }
        if (Game.Host.QuitRequested)
            Quit();
    }

    bool Happens(float chance) => dice.NextSingle() < chance;

    float Between(float min, float max) => min + (max - min) * dice.NextSingle();

    T OneOf<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    Vector2 AnyPoint() => new(Between(0, Screen.Width), Between(0, Screen.Height));
}
