namespace TwoTurns.Game;

// Loading and saving the player.
public sealed partial class GM
{
    public readonly PlayerInfo playerInfo = new();

    // Until the load is through, a save would put a blank record over the player's.
    bool isPlayerLoaded;
    bool hasToldOfFailedSave;

    /// <summary>What the load had to do about a damaged save.</summary>
    public Recovery SaveRecovery { get; private set; }

    /// <summary>Reads the stored record over a new one and rebuilds all that is not saved.</summary>
    public void LoadPlayerData(PlayerInfo pInfo)
    {
        ReadStoredRecord(pInfo);
        pInfo.runCount++;
        (callbackFrameUpdate, callbackGlobalInputMask) = (null, null);
        pInfo.questSystem.LoadSavedQuestData(pInfo);
        pInfo.inventory.SetUp();
        pInfo.buffSystem.SetUp();
        pInfo.debuffs.SetUp();
        pInfo.RebuildCollection();
        BuildCollectionSlots(pInfo);
        pInfo.VerifyAllSimpleQeustInst();
        Canvas_DailyReward.inst?.InitUI();
        pInfo.PayAllOwed();
        isPlayerLoaded = true;
    }

    /// <summary>A save that fails leaves the stored record as it was. The player hears of it once, and why.</summary>
    public void SavePlayerData(PlayerInfo pInfo)
    {
        if (Store(pInfo) || hasToldOfFailedSave)
            return;
        hasToldOfFailedSave = true;
        string cause = TextInfoSheet.GetText(World.Current.Preferences.WriteProblem?.Cause switch
        {
            WriteCause.NoRoom => "Msg_SaveNoRoom",
            WriteCause.NotAllowed => "Msg_SaveNotAllowed",
            WriteCause.ReadOnlyDisk => "Msg_SaveReadOnly",
            WriteCause.TooLarge => "Msg_SaveTooLarge",
            _ => "Msg_SaveWriteFailed",
        }) ?? "";
        Canvas_PopUp.GetNewWindow(TextInfoSheet.Format("Msg_SaveFailed", cause));
    }

    /// <summary>A program in the background may be killed without another word, so it saves as if it were ending.</summary>
    protected override void OnAppPause(bool pause)
    {
        if (!isPlayerLoaded)
            return;
        if (pause)
            LandFlightsAndThen(() => SavePlayerData(playerInfo));
        else if (gs != E_GameState.NoDefined)
            SavePlayerData(playerInfo);
    }

    protected override void OnAppQuit()
    {
        if (isPlayerLoaded)
            LandFlightsAndThen(() => Store(playerInfo));
    }

    static void LandFlightsAndThen(Action save)
    {
        try
        {
            Canvas_MessageBase.inst?.LandAllFlights();
        }
        finally
        {
            save();
        }
    }

    static void BuildCollectionSlots(PlayerInfo player)
    {
        Canvas_Collection.inst?.InitCollectionSlots(player.gachar);
        Canvas_Collection.inst?.Ref_CollectionSlots(player.gachar);
    }

    static bool Store(PlayerInfo player)
    {
        bool stored = World.Current.Preferences.Set(PlayerInfo.saveKey, PlayerJson.Write(player));
        if (!stored)
            Log.Error("SavePlayerData : the record could not be written");
        return stored;
    }

    void ReadStoredRecord(PlayerInfo player)
    {
        // The game never writes an empty record, so one is damage like any other text that is no record.
        string? stored = World.Current.Preferences.Load(PlayerInfo.saveKey, PlayerJson.IsRecord, out var recovery);
        SaveRecovery = recovery;
        if (stored is null)
            Log.Info("Data가 없습니다");
        else
            PlayerJson.Overwrite(stored, player);
    }
}
