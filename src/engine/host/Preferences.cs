using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace TwoTurns.Engine;

/// <summary>What <see cref="Preferences.Load"/> had to do. A damaged file is always kept under another name.</summary>
public enum Recovery { NotNeeded, LastGoodLoaded, NothingToLoad }

/// <summary>
/// Texts kept by key from one run to the next, as one JSON object in NAME.json. The save before it is kept as
/// NAME.last-good.json, and damaged files as NAME.damaged-N.json. Nothing is read until a text is asked for or set.
/// </summary>
public sealed class Preferences(IStorage storage, string name = "preferences")
{
    Dictionary<string, string>? texts;
    bool fileExisted, foundDamage, mustSetAside, isChecked, hasUnsavedChange;

    public string FileName => $"{name}.json";

    public string LastGoodFileName => $"{name}.last-good.json";

    /// <summary>The file, once read, turned out to be damaged, and no <see cref="Load"/> has reported that yet.</summary>
    public bool FoundDamage => foundDamage;

    /// <summary>Why the texts last set are not in the file yet, or null when they are.</summary>
    public WriteFailure? WriteProblem { get; private set; }

    Dictionary<string, string> Texts => texts ??= Open();

    public string? Get(string key) => Texts.GetValueOrDefault(key);

    /// <summary>Writes the file at once. False when that failed: the old file stands, and the next call tries again.</summary>
    public bool Set(string key, string text)
    {
        hasUnsavedChange |= Get(key) != text;
        Texts[key] = text;
        return !hasUnsavedChange || Write();
    }

    /// <summary>
    /// Gets the text that the file exists for. If the file is unreadable or <paramref name="isValid"/> rejects the text, the
    /// file is set aside and the last good text, or else null, takes its place. Only after this check can a file become the
    /// last good one.
    /// </summary>
    public string? Load(string key, Func<string, bool> isValid, out Recovery recovery)
    {
        string? text = Get(key);
        if (text is null ? fileExisted : !isValid(text))
            text = FallBack(key, isValid);
        recovery = !foundDamage ? Recovery.NotNeeded : text is null ? Recovery.NothingToLoad : Recovery.LastGoodLoaded;
        (isChecked, foundDamage) = (true, false);
        if (mustSetAside)
            Write();
        return text;
    }

    Dictionary<string, string> Open()
    {
        if (!storage.Exists(FileName))
            return [];
        fileExisted = true;
        if (ReadTexts(FileName) is { } stored)
            return stored;
        NoteDamage();
        return ReadTexts(LastGoodFileName) ?? [];
    }

    string? FallBack(string key, Func<string, bool> isValid)
    {
        if (Texts.Remove(key))
            NoteDamage();
        if (ReadTexts(LastGoodFileName)?.GetValueOrDefault(key) is not { } lastGood || !isValid(lastGood))
            return null;
        // The game never removes a key, so even one that was merely missing was lost to damage.
        NoteDamage();
        return Texts[key] = lastGood;
    }

    void NoteDamage()
    {
        mustSetAside |= !foundDamage;
        foundDamage = hasUnsavedChange = true;
    }

    bool Write()
    {
        string json = ToJson(Texts), keepOldAs = mustSetAside ? FreeDamagedFileName() : LastGoodFileName;
        bool written = storage.Replace(FileName, json, mustSetAside || isChecked ? keepOldAs : null, out WriteFailure? problem);
        if (!written && !mustSetAside && isChecked)
        {
            // A last good copy that can't be kept must not cost the save itself. A damaged file is never written over.
            Log.Warning($"{LastGoodFileName} can't be kept: {problem?.Words}");
            written = storage.Replace(FileName, json, null, out problem);
        }
        WriteProblem = problem;
        if (written)
            mustSetAside = hasUnsavedChange = false;
        return written;
    }

    string FreeDamagedFileName() =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}.json").First(file => !storage.Exists(file));

    /// <summary>
    /// Null when the file is missing, too long, can't be read (a folder or a loop of links in its place, say) or is no object of
    /// texts. Each of those but the first is damage, which the next write sets aside.
    /// </summary>
    Dictionary<string, string>? ReadTexts(string file)
    {
        try
        {
            return storage.Read(file) is { } json ? Parse(json) : null;
        }
        catch (Exception e) when (e is RefusedFileException or FatalException)
        {
            Log.Warning(e.Message);
            return null;
        }
    }

    static Dictionary<string, string>? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var texts = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject())
                texts[entry.Name] = entry.Value.GetString() ?? throw new JsonException();
            return texts;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    static string ToJson(Dictionary<string, string> texts)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var readable = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(buffer, readable))
        {
            writer.WriteStartObject();
            foreach (var (key, text) in texts)
                writer.WriteString(key, text);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
