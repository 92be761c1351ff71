namespace TwoTurns.Tests;

/// <summary>A new player, without windows or flows, on shipped tables whose rows a test may change.</summary>
public abstract class PlayerTest : IDisposable
{
    protected PlayerTest() => Boot();

    protected HeadlessHost Host { get; } = new();

    protected static PlayerInfo Player => GM.inst.playerInfo;

    protected static ItemInfo Item(string id) => ItemInfoSheet.Find(id)!;

    protected static ItemInst Give(string itemId, long count)
    {
        Assert.True(Player.inventory.AddItem(itemId, count, out _));
        return Player.inventory.insts.FindLast(stack => stack.itemInfo_id == itemId)!;
    }

    protected static QuestInst Quest(string rowId) => Player.questSystem.questInstList.Single(quest => quest.questId == rowId);

    protected static SimpleQuestInst Receive(string rowId)
    {
        var quest = SimpleQuestInst.GetNewInst(SimpleQuestInfoSheet.Find(rowId)!, Player.simpleQuestInsts)!;
        Assert.True(Player.AddSimpleQuestInst(quest));
        return quest;
    }

    protected void SaveAndRestart(Action? editTables = null)
    {
        GM.inst.SavePlayerData(Player);
        Restart(editTables);
    }

    /// <summary>Starts anew from a store that holds only this text as its record.</summary>
    protected void RestartWith(string record)
    {
        Host.Storage.Files.Clear();
        new Preferences(Host.Storage).Set(PlayerInfo.saveKey, record);
        Restart();
    }

    /// <summary>Starts anew from a record that holds these keys over a new player's, so that it lacks none.</summary>
    protected void RestartWithKeys(string keys)
    {
        var record = System.Text.Json.Nodes.JsonNode.Parse(PlayerJson.Write(new PlayerInfo()))!.AsObject();
        foreach (var (key, value) in System.Text.Json.Nodes.JsonNode.Parse(keys)!.AsObject())
            record[key] = value?.DeepClone();
        RestartWith(record.ToJsonString());
    }

    protected void Restart(Action? editTables = null)
    {
        Host.Restart();
        Boot(editTables);
    }

    public void Dispose() => Host.Dispose();

    void Boot(Action? editTables = null)
    {
        Host.WithTables();
        editTables?.Invoke();
        var manager = new SceneObject("GM", Host.World.Root).Add<GM>();
        // Disabled, the manager never takes its start step, which would enter the lobby.
        manager.Enabled = false;
        manager.Object.Add<FrameClock>();
    }

    sealed class FrameClock : Component
    {
        protected override void OnFrame()
        {
            GM.inst.Time_DeltaTimeUpdate();
            GM.inst.Time_UnscaledDeltaTimeUpdate();
            GM.callbackFrameUpdate?.Invoke();
        }
    }
}
