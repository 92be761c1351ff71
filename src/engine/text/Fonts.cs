using SkiaSharp;

namespace TwoTurns.Engine;

/// <summary>The font files that labels draw from: a main font, then fallbacks, the current language's first.</summary>
public static class Fonts
{
    static readonly Dictionary<string, FontFace> loaded = [];
    static string mainPath = "";
    static (Language Language, string Path)[] fallbacks = [];
    static string[] searchOrder = [];

    static Fonts() => StaticState.OnReset(() => Preferred = Language.English);

    /// <summary>Chinese and Japanese share characters but not their shapes, so the reader's language picks the font.</summary>
    public static Language Preferred
    {
        get;
        set
        {
            field = value;
            searchOrder = [mainPath, .. fallbacks.OrderBy(font => font.Language != value).Select(font => font.Path)];
            Version++;
        }
    }

    /// <summary>Changes whenever text has to be shaped anew.</summary>
    internal static int Version { get; private set; }

    /// <summary>Each file is read when a character first needs it.</summary>
    public static void Use(string main, params (Language Language, string Path)[] others)
    {
        (mainPath, fallbacks) = (main, others);
        Preferred = Preferred;
    }

    public static bool CanShow(int codePoint) => Find(codePoint, Language.Unknown).Id != 0;

    /// <summary>One line of text at font size 100, from the origin on its baseline with y down, for drawing in a picture.</summary>
    public static SKPath OutlineOf(string text)
    {
        using var line = new SKPathBuilder();
        float x = 0;
        foreach (var character in text.EnumerateRunes())
        {
            var glyph = Find(character.Value, Language.Unknown);
            if (glyph.Face.OutlineOf(glyph.Id) is { } outline)
                line.AddPath(outline, x, 0);
            x += glyph.Advance * FontFace.OutlineSize;
        }
        return line.Detach();
    }

    /// <exception cref="FatalException">A font file is missing or damaged.</exception>
    public static void Verify()
    {
        foreach (string path in searchOrder.Where(path => !loaded.ContainsKey(path)))
            FontFace.Load(path).Dispose();
    }

    /// <summary>The first font's glyph for a character; the main font's empty box when none has one.</summary>
    internal static FontGlyph Find(int codePoint, Language language)
    {
        var fromMain = Face(mainPath).GlyphOf(codePoint);
        if (fromMain.Id != 0)
            return fromMain;
        foreach (var font in fallbacks)
        {
            if (font.Language == language && Face(font.Path).GlyphOf(codePoint) is { Id: not 0 } own)
                return own;
        }
        foreach (string path in searchOrder)
        {
            if (Face(path).GlyphOf(codePoint) is { Id: not 0 } glyph)
                return glyph;
        }
        return fromMain;
    }

    static FontFace Face(string path)
    {
        if (!loaded.TryGetValue(path, out var face))
            loaded[path] = face = FontFace.Load(path);
        return face;
    }
}
