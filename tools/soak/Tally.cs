/*
 * Keeps tables of counts and prints each with the expected names that never came up. Look compares
 * a frame with what it kept of the one before and counts only changes, while inputs and the title
 * are counted by direct calls. The static window queries hold no state of their own, and the run
 * and the watchdog share them.
 */
namespace TwoTurns.Tools;

/// <summary>Counts how often each window opened, each mode began and each kind of input was made.</summary>
public sealed class Tally
{
    readonly SortedDictionary<string, int> windows = [], modes = [], inputs = [];
    HashSet<Component> open = [], openBefore = [];
    E_GameState mode;

    /// <summary>The windows that are open, dialogs included.</summary>
    public static IEnumerable<IWindow> OpenWindows() =>
        Canvas_Root.inst.Object.Children.Select(child => child.Get<IWindow>()).OfType<IWindow>().Where(window => window.IsShown);

    /// <summary>The lobby is shown with no window over it but, for a new player, the arrow.</summary>
    public static bool IsLobbyAlone =>
        GM.gs == E_GameState.Lobby && Canvas_Lobby.inst.IsShown
        && OpenWindows().All(window => window is Canvas_Lobby or Canvas_TopBar or Canvas_MessageBase or Canvas_Arrow);

    public void CountInput(string kind) => Count(inputs, kind);

    public void CountTitle() => Count(windows, nameof(Canvas_TitleLoading));

    /// <summary>Call it on every frame.</summary>
    public void Look(GameDriver game)
    {
        // NoDefined is remembered but not counted, so going from Lobby through NoDefined back to
        // Lobby counts Lobby twice.
        if (GM.gs != mode && (mode = GM.gs) != E_GameState.NoDefined)
            Count(modes, $"{mode}");

        (open, openBefore) = (openBefore, open);
        // After the swap this set still holds the windows of two looks ago, so it must be emptied
        // before it is refilled.
        open.Clear();
        open.UnionWith(OpenWindows().Cast<Component>());
        if (game.Adverts.Page is { } page)
            open.Add(page);
        // A window that stays open for 100 looks counts once; it counts again only after a look
        // that found it shut.
        foreach (var window in open.Where(window => !openBefore.Contains(window)))
            Count(windows, window.GetType().Name + (window is AdvertPage { IsVideo: true } ? " (video)" : ""));
    }

    public void Print(TextWriter output)
    {
        var allWindows = typeof(GM).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(IWindow)) && !type.IsAbstract);
        var allModes = Enum.GetValues<E_GameState>().Where(state => state > E_GameState.PlayMod).Append(E_GameState.Lobby);
        Print(output, "Inputs", inputs, []);
        Print(output, "Modes", modes, allModes.Select(state => $"{state}"));
        Print(output, "Windows", windows, allWindows.Select(type => type.Name));
    }

    static void Count(SortedDictionary<string, int> counts, string name) => counts[name] = counts.GetValueOrDefault(name) + 1;

    static void Print(TextWriter output, string heading, SortedDictionary<string, int> counts, IEnumerable<string> all)
    {
        output.WriteLine(heading);
        foreach (var (name, count) in counts)
            output.WriteLine($"{count,9} {name}");
        // The names expected must be spelled as Count's keys are. With A, B and C expected and
        // only A counted, this prints B and C; the inputs pass an empty list and so never get this
        // line.
        if (all.Except(counts.Keys).Order().ToList() is [_, ..] unseen)
            output.WriteLine($"    never {string.Join(", ", unseen)}");
    }
}
