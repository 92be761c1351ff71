/*
 * Holds the random inputs of a soak run, from taps and drags to clock jumps, crashes and restarts.
 * AnyInput picks one by weight and returns it for the caller to run; most then choose a place
 * through AnyTarget or AnyPoint, note what they are about to do, and act on the game's host.
 * Inputs that end or hide the game also check the save: going to the background and quitting
 * require that everything is stored, and StartAgain requires that the record loads back equal.
 */
namespace TwoTurns.Tools;

// All that a player, or the machine under the game, can do to it.
public sealed partial class SoakRun
{
    /// <summary>
    /// Leaves out the first value of the enum, the lowest by number, so renumbering Language
    /// changes which one is never chosen here.
    /// </summary>
    static readonly Language[] languages = Enum.GetValues<Language>()[1..];

    /// <summary>
    /// Taps so far by the owner's object path, which AnyTarget reads to prefer the neglected ones.
    /// It is kept across restarts of the game.
    /// </summary>
    readonly Dictionary<string, int> tapsOn = [];

    InputQueue Input => Game.Host.World.Input;

    Action AnyInput()
    {
        (int Weight, Action Input)[] inputs =
        [
            (120, TapTarget), (30, TapAnywhere), (40, DoubleTap), (20, TapTwoAtOnce), (30, Drag), (10, RollWheel), (50, Back),
            (50, UseItem), (6, ChangeLanguage), (8, JumpClock), (3, SwitchNetwork), (10, Minimise),
            (1, Quit), (1, Crash), (1, KillInBackground),
        ];
        int roll = dice.Next(inputs.Sum(input => input.Weight));
        // Each weight is taken off the roll until it falls below zero. The weights add up to 380;
        // a roll of 130 leaves 10 after TapTarget and -20 after TapAnywhere, which is chosen. The
        // lambda changes roll, so the list must be walked once and in order.
        return inputs.First(input => (roll -= input.Weight) < 0).Input;
    }

    /// <summary>Something that a press would reach now. Half the time it favours what has seldom been tapped.</summary>
    Target? AnyTarget()
    {
        // The counters lie over nearly everything, and would take most of the taps.
        bool skipsTopBar = Happens(0.85f);
        // Aims at the centre of the part that the clip leaves visible, since the middle of a
        // half-scrolled item may lie outside it.
        var points = Game.Visible()
            .Where(item => item.Graphic.CatchesTouches && item.State.CatchesTouches)
            .Where(item => !skipsTopBar || !item.Graphic.Object.IsWithin(Canvas_TopBar.inst.Object))
            .Select(item => item.ScreenRect.Intersect(item.State.Clip).Centre).ToArray();
        dice.Shuffle(points);
        // The pointer decides what really lies on top at each point, so the target may be another
        // object than the item that gave the point. Up to four are compared by their tap count, or
        // just one is taken; with no target at all, MinBy gives null.
        return points.Select(point => Pointer.TargetAt(point) is Component owner ? new Target(owner, point) : null)
            .OfType<Target>().Take(Happens(0.5f) ? 4 : 1).MinBy(target => tapsOn.GetValueOrDefault(target.Name));
    }

    void Tap(Target target, string kind = "tap")
    {
        Note(kind, target);
        tapsOn[target.Name] = tapsOn.GetValueOrDefault(target.Name) + 1;
        Game.Host.Tap(target.Point);
    }

    bool TryTap(Component button, string kind = "tap")
    {
        bool can = GameDriver.CanTap(button);
        if (can)
            Tap(new Target(button, GameDriver.PointOf(button)), kind);
        return can;
    }

    void TapTarget()
    {
        // While the arrow points at something and no dialog is open, the tap follows it. It is
        // counted under the arrow's path, not under that of the thing pointed at.
        if (Canvas_Arrow.inst.pointingTargetUI is { } pointedAt && Game.TopDialog is null)
            Tap(new Target(Canvas_Arrow.inst, pointedAt.WorldCentre));
        else if (AnyTarget() is { } target)
            Tap(target);
    }

    /// <summary>
    /// Returns false, without tapping, when there is no pair or its first card cannot be tapped.
    /// </summary>
    bool MatchPair()
    {
        if (Game.FindPair() is not { } pair || !GameDriver.CanTap(pair.First))
            return false;
        Note("match", $"{pair.First.indexNumber} with {pair.Second.indexNumber}");
        // A card that is already selected needs no tap of its own, so only the second is tapped.
        if (Board.selectedItem0 != pair.First)
            Game.Host.Tap(GameDriver.PointOf(pair.First));
        Game.Host.Tap(GameDriver.PointOf(pair.Second));
        return true;
    }

    void TapAnywhere()
    {
        var point = AnyPoint();
        Note("tap anywhere", point);
        Game.Host.Tap(point);
    }

    /// <summary>Some come sooner, and some later, than a button ignores a second tap.</summary>
    void DoubleTap()
    {
        if (AnyTarget() is not { } target)
            return;
        Tap(target, "double tap");
        Wait(Between(0, 0.4f));
        // Taps the same point again without asking what lies there now, so after up to 0.4 seconds
        // it may hit something that the first tap opened.
        Game.Host.Tap(target.Point);
    }

    /// <summary>The second tap comes before the game has had a frame to react to the first.</summary>
    void TapTwoAtOnce()
    {
        // The two draws are independent and may give the same target twice.
        if (AnyTarget() is not { } first || AnyTarget() is not { } second)
            return;
        Note("two taps in a frame", $"{first} and {second}");
        // Goes to the input queue directly, so that both presses and releases are waiting before
        // the single Step.
        foreach (var point in (Vector2[])[first.Point, second.Point])
        {
            Input.Press(point);
            Input.Release(point);
        }
        Game.Host.Step();
    }

    void Drag()
    {
        var (from, to) = (AnyTarget()?.Point ?? AnyPoint(), AnyPoint());
        Note("drag", $"{from} to {to}");
        Game.Host.Drag(from, to, frames: dice.Next(1, 30));
    }

    void RollWheel()
    {
        var (point, notches) = (AnyPoint(), dice.Next(-10, 11));
        Note("wheel", $"{notches} at {point}");
        Input.Move(point);
        Input.Wheel(notches);
    }

    void Back()
    {
        Note("back key");
        Game.Host.Press(Key.Escape);
    }

    void UseItem()
    {
        if (Canvas_TopBar.inst.ItemSlots.ToList() is [_, ..] slots)
            TryTap(OneOf(slots).Button_Click, "item");
    }

    void ChangeLanguage()
    {
        var language = OneOf(languages);
        Note("language", language);
        GM.inst.ChangeLanguage(language);
    }

    void JumpClock()
    {
        // Between one minute and 400 days, turned backwards about a third of the time; 13 * 60
        // with -1 sets the clock 13 hours back.
        var jump = TimeSpan.FromMinutes(OneOf([1, 11, 60, 13 * 60, 25 * 60, 400 * 24 * 60]) * (Happens(0.35f) ? -1 : 1));
        Note(jump < TimeSpan.Zero ? "clock back" : "clock forward", jump);
        Game.Host.Time.Now += jump;
    }

    /// <summary>
    /// Draws the state afresh rather than toggling it, so it may stay as it was.
    /// </summary>
    void SwitchNetwork() => Note("network", Game.Adverts.IsNetworkReachable = Happens(0.7f));

    /// <summary>Half the time with the pointer still down.</summary>
    void Minimise()
    {
        Note("minimise");
        if (Happens(0.5f) && AnyTarget() is { } held)
        {
            Input.Press(held.Point);
            Game.Host.Step();
        }
        // The save is checked on the way into the background, before the clock moves on by up to
        // 50,000 seconds, nearly 14 hours.
        GoToBackground();
        Game.Host.Time.Now += TimeSpan.FromSeconds(OneOf([1, 30, 700, 50_000]));
        Game.Host.World.SetInBackground(false);
    }

    void KillInBackground()
    {
        Note("kill in the background");
        GoToBackground();
        StartAgain();
    }

    void Quit()
    {
        Note("quit");
        Game.Host.World.AnnounceQuit();
        SaveCheck.RequireAllStored(Game);
        StartAgain();
    }

    /// <summary>
    /// Unlike Quit and KillInBackground, it does not require that everything was stored; only what
    /// the disk holds must load back.
    /// </summary>
    void Crash()
    {
        Note("crash");
        StartAgain();
    }

    void GoToBackground()
    {
        Game.Host.World.SetInBackground(true);
        SaveCheck.RequireAllStored(Game);
    }

    /// <summary>Sometimes as a new version, which shows its notices.</summary>
    void StartAgain()
    {
        // Read before the restart, so the loaded player is compared with what the disk held
        // beforehand. It is null when nothing has been saved yet, and then there is nothing to
        // compare.
        string? stored = SaveCheck.Stored(Game);
        if (Happens(0.2f))
            Game.Host.Version = $"1.0.{dice.Next(100)}";
        Game.Restart(orderly: false);
        if (stored is not null)
            SaveCheck.RequireLoadedEqual(stored, GM.inst.playerInfo);
        // The restarted game gets a new watchdog, so nothing that the old one remembered is held
        // against it.
        watchdog = new Watchdog(Game);
    }

    sealed record Target(Component Owner, Vector2 Point)
    {
        public string Name => Owner.Object.Path;

        public override string ToString() => $"{Name} at {Point.X:0}, {Point.Y:0}";
    }
}
