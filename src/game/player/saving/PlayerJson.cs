using System.Buffers;
using System.Text;
using System.Text.Json;

namespace TwoTurns.Game;

/// <summary>The player record as one JSON text.</summary>
public static partial class PlayerJson
{
    public static string Write(PlayerInfo player)
    {
        player.OnBeforeWrite();
        player.simpleQuestInsts.ForEach(quest => quest.OnBeforeWrite());
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
            new FieldWriter(json).WriteObject(player, Fields);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// False for a text that is no JSON object, that has a value of the wrong kind, or that lacks a key which every version of
    /// the game has written: what lost one of those (an empty record, say) is damage, not a new player.
    /// </summary>
    public static bool IsRecord(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var reader = new FieldReader(document.RootElement) { Missing = [] };
            Fields(reader, new PlayerInfo());
            return reader.Missing.TrueForAll(AddedLater.Contains);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Reads a text that passed <see cref="IsRecord"/> over a record. What the text lacks stays as it is.</summary>
    public static void Overwrite(string text, PlayerInfo player)
    {
        ReadFields(text, player);
        player.simpleQuestInsts.ForEach(quest => quest.OnAfterRead());
        player.OnAfterRead();
    }

    static void ReadFields(string text, PlayerInfo player)
    {
        using var document = JsonDocument.Parse(text);
        Fields(new FieldReader(document.RootElement), player);
    }
}
