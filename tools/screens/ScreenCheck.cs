/*
 * Runs a set of checks over a game that is showing one screen and yields one sentence for each
 * fault found. FaultsOf(GameDriver) joins them: each visible graphic on its own, a probe of the
 * strip where the banner goes, then the checks that compare items with each other, the edges and
 * the banner. The results are mostly lazy queries over the live game, so a caller has to enumerate
 * them before it changes the screen.
 */
using System.Text.RegularExpressions;

namespace TwoTurns.Tools;

/// <summary>
/// Finds the faults of the screen as it stands: missing, cut, tiny or misplaced text, text left in English, and targets too
/// small to press.
/// </summary>
public static partial class ScreenCheck
{
    public static IEnumerable<string> FaultsOf(GameDriver game)
    {
        // Items faded to an opacity of 0.01 or less are left out of the last three checks only.
        // FaultsOfGraphics takes the unfiltered list.
        var drawn = game.Visible().FindAll(item => item.Graphic.Alpha * item.State.Alpha > 0.01f);
        return FaultsOfGraphics(game).Concat(ButtonsUnderBanner())
            .Concat(FaultsOfOverlap(drawn)).Concat(FaultsOfEdges(drawn)).Concat(FaultsUnderBanner(drawn));
    }

    /// <summary>Feels along the banner's top edge. A button as large as the screen can be pressed elsewhere.</summary>
    static IEnumerable<string> ButtonsUnderBanner() =>
        Enumerable.Range(0, 54).Select(step => Pointer.TargetAt(new Vector2(10 + 20 * step, Canvas_Root.WindowArea.Min.Y + Theme.BannerHeight - 1)))
            .OfType<ZevCustomButton>().Where(button => button.Object.Height < Screen.Height / 2).Distinct()
            .Select(button => $"{button.Object.Path} lies where the banner goes");

    static IEnumerable<string> FaultsOfGraphics(GameDriver game)
    {
        var drawn = game.Visible();
        // A label gets the text checks, and its place in the list goes along so that it can be
        // compared with the others. Anything else is measured as a touch target, so a label's own
        // touch size is not checked.
        return from pair in drawn.Index()
               from fault in pair.Item.Graphic is Label label
                   ? FaultsOf(label).Concat(FaultsOfPlace(label, pair.Item, drawn, pair.Index))
                   : FaultsOfTarget(pair.Item)
               select $"{pair.Item.Graphic.Object.Path} {fault}";
    }

    static IEnumerable<string> FaultsOf(Label label)
    {
        string shown = $"\"{label.Text.ReplaceLineEndings(" ")}\"";
        if (label.Object.Get<GlobalText>()?.TextInfo_Id is { } key && !TextInfoSheet.GetText(key, GM.Lang, out _))
            yield return $"has no text for the key {key}";
        if (UnresolvedText().IsMatch(label.Text))
            yield return $"shows a key, a placeholder or a table's markup: {shown}";
        foreach (int character in label.MissingCharacters().Distinct())
            yield return $"has no glyph for U+{character:X4}: {shown}";
        if (label.Overflows)
            yield return $"leaves its box of {label.Object.Width:0} x {label.Object.Height:0}: {shown}";
        if (label.Text != "" && label.FittedFontSize < Theme.SmallestText)
            yield return $"is too small to read at size {label.FittedFontSize}: {shown}";
        if (BreaksANumberFromItsUnit(label))
            yield return $"breaks a line between a number and its word: {label.Text.ReplaceLineEndings(" / ")}";
        if (NumberWrittenAmiss(label) is { } number)
            yield return number;
        if (BreakInsideAWord(label) is { } parted)
            yield return $"breaks a line inside a word: {parted}";
        if (LineBeginsWithAParticle(label) is { } particle)
            yield return $"begins a line with a particle: {particle}";
        // The search for a single English word runs only when the first check finds nothing, so a
        // label gets one report of English at most.
        if (EnglishLeftIn(label) is { } english)
            yield return $"{english}: {shown}";
        else if (EnglishWordIn(label) is { } word)
            yield return $"{word}: {shown}";
    }

    static IEnumerable<string> FaultsOfTarget(DrawItem item)
    {
        if (item is not { Graphic: { CatchesTouches: true, CoversWindow: false }, State.CatchesTouches: true })
            yield break;
        // The size is what a finger can hit, margin included, scaled by the view's M11 on both
        // axes: 80 units at a scale of 0.5 count as 40.
        var size = item.Rect.Grown(item.Graphic.TouchMargin).Size * item.State.View.M11;
        if (item.Graphic.Object.Get<ITouchTarget>() is not null && MathF.Min(size.X, size.Y) < Theme.SmallestTarget - 0.5f)
            yield return $"is too small to press at {size.X:0} x {size.Y:0}";
    }

    /// <summary>
    /// The word boundary binds only the key prefixes; "{0", "/nr" and the lookup's error text match
    /// anywhere. Case matters: "MsgA" and "Msg_c" match, "Msgs" does not.
    /// </summary>
    [GeneratedRegex(@"\b(Msg_?[A-Zc]|MSG_|E[Cc]_|Name_|Tuto_|Quest_)|\{\d|/nr|Can not find TextId")]
    private static partial Regex UnresolvedText();
}
