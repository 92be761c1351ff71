/*
 * Plays through GameDriver on a FolderStorage, spoils the data folder from outside, and checks
 * both what the player is told and what is left on the disk. The tests of a damaged save first
 * store a good state, then replace preferences.json, restart, and expect the last good copy to be
 * loaded and the bad entry to be set aside. The last test breaks writing instead and follows the
 * failure to the exit. The test and the game share one storage, which stays open across a restart.
 */
namespace TwoTurns.Tests;

/// <summary>The real start-up on a real folder that has been damaged, filled or left in odd places.</summary>
public sealed class HostileFolderTests : IDisposable
{
    const string Main = "preferences.json", LastGood = "preferences.last-good.json";

    readonly string folder = Directory.CreateTempSubdirectory("two-turns-").FullName;
    readonly FolderStorage storage;
    readonly GameDriver game;

    public HostileFolderTests()
    {
        storage = new FolderStorage(Path.Combine(folder, "data"));
        game = new GameDriver(files: storage);
    }

    public void Dispose()
    {
        // The game goes first, while the storage it uses is still open, and the folder last.
        game.Dispose();
        storage.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    string DataFile(string name) => Path.Combine(storage.Location, name);

    [Fact]
    public void AHugeSaveIsSetAsideAndTheLastGoodOneLoaded()
    {
        game.StartInLobby(player => player.curCoin = 1234);
        // Saving 1235 pushes the save with 1234 into the last good copy, so the coins loaded later
        // tell which of the two files they came from.
        GM.inst.playerInfo.AddGold(1);
        GM.inst.SavePlayerData(GM.inst.playerInfo);
        using (var broken = File.Create(DataFile(Main)))
            broken.SetLength(2L << 30);

        game.Restart(orderly: false);

        Assert.Equal(TextInfoSheet.GetText("Msg_SaveRestored"), game.WaitForDialog().Text_Message.Text);
        Assert.Equal((Recovery.LastGoodLoaded, 1234), (GM.inst.SaveRecovery, GM.inst.playerInfo.curCoin));
        // The full length shows that the damaged file was moved as it was, while the main name
        // again holds a save of ordinary size.
        Assert.Equal(2L << 30, new FileInfo(DataFile("preferences.damaged-1.json")).Length);
        Assert.InRange(new FileInfo(DataFile(Main)).Length, 1, 100_000);
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("link loop")]
    public void ASaveNameTakenByWhatIsNoFileIsSetAsideAndTheLastGoodOneLoaded(string taker)
    {
        game.StartInLobby(player => player.curCoin = 1234);
        GM.inst.playerInfo.AddGold(1);
        GM.inst.SavePlayerData(GM.inst.playerInfo);
        File.Delete(DataFile(Main));
        // Creating "inside" creates the save's name as its parent, so the name is taken by a
        // folder that isn't empty.
        if (taker == "folder")
            Directory.CreateDirectory(Path.Combine(DataFile(Main), "inside"));
        else
        {
            File.CreateSymbolicLink(DataFile(Main), DataFile("loop"));
            File.CreateSymbolicLink(DataFile("loop"), DataFile(Main));
        }

        game.Restart(orderly: false);

        Assert.Equal(TextInfoSheet.GetText("Msg_SaveRestored"), game.WaitForDialog().Text_Message.Text);
        Assert.Equal((Recovery.LastGoodLoaded, 1234), (GM.inst.SaveRecovery, GM.inst.playerInfo.curCoin));
        string setAside = DataFile("preferences.damaged-1.json");
        Assert.True(taker == "folder" ? Directory.Exists(setAside) : new FileInfo(setAside).LinkTarget is not null);
        // Read through a new Preferences, so the recovered coins must be in the storage and not
        // just in the running game.
        Assert.Equal(1234, (long)System.Text.Json.Nodes.JsonNode.Parse(new Preferences(storage).Get(PlayerInfo.saveKey)!)!["curCoin"]!);
    }

    [Fact]
    public void ASaveThatFailsNamesItsCauseAndTheExitSaysSo()
    {
        game.StartInLobby();
        // The data folder taken away and a file put in its place, as when the disk under it goes.
        string aside = storage.Location + ".aside";
        Directory.Move(storage.Location, aside);
        File.WriteAllText(storage.Location, "");
        GM.inst.playerInfo.AddGold(1);

        GM.inst.SavePlayerData(GM.inst.playerInfo);
        // The dialog gives the cause in the game's own translated words; the system's "Not a
        // directory" is expected in the exit message below.
        Assert.Equal(TextInfoSheet.Format("Msg_SaveFailed", TextInfoSheet.GetText("Msg_SaveWriteFailed")), game.WaitForDialog().Text_Message.Text);

        game.Host.World.AnnounceQuit();
        string told = Assert.Throws<FatalException>(() => Desktop.Program.RequireSaved(game.Host.World.Preferences)).Message;
        Assert.Contains("Not a directory", told);
        File.Delete(storage.Location);
        Directory.Move(aside, storage.Location);
        string kept = new Preferences(storage).Get(PlayerInfo.saveKey)!;
        // The coin added before the failed save exists in memory alone, so the save on the disk
        // must be one behind.
        Assert.Equal(GM.inst.playerInfo.curCoin - 1, (long)System.Text.Json.Nodes.JsonNode.Parse(kept)!["curCoin"]!);
    }
}
