namespace TwoTurns.Game;

/// <summary>The whole state of the player. <see cref="PlayerJson"/> says which fields are saved.</summary>
public sealed partial class PlayerInfo
{
    public const string saveKey = "FreeVersion";
    public const int LastIdleLevel = 21;

    /// <summary>The most gold, diamonds or runes that can be held, in twelve digits. What would go past it is not added.</summary>
    public const long MostCurrency = 999_999_999_999;

    public string version = "-1";
    public int runCount;
    public float volBgm = 0.25f;
    public float volSfx = 0.5f;
    public bool isNeedFirstTutorial = true;
    public bool isNeedFirstStageReward = true;
    public E_WindowOpenState openedWindowCheck;

    public long score;
    public bool score_IsNeedServerUpdate;
    public int curIdleLevelNumber = 1;
    public int maxIdleLevelNumber = 1;
    public bool isNewBestLevel;
    public bool IsFistIdleLastLevel;
    public int curStageNumber = 1;
    public int curLegendaryDungeonNumber = 1;
    public int maxStageNumber = 1;
    public bool needMaxStageServerSave;
    public bool isNewBestStage;
    public long mob_curIndex;
    public long fame;

    public long curCoin;
    public long curDia;
    public long curRune;
    public long curCash;

    public long dayReward_lastRewardTime = FileTime.Now;
    public int dayReward_curDayIndex;

    /// <summary>A file time, as every other time stamp is.</summary>
    public long lastInterstitalTick;
    public int totalRewardMovieCount;
    public List<long> rewardVideoTimes = [];
    public long lastRewardVideoTime;

    public QuestSystem questSystem = new();
    public InventorySystem inventory = new();
    public BuffSystem buffSystem = new();
    public BuffSystem debuffs = new();

    public List<IconCollectionData> legendIconCollectionDatas = [];
    public List<string> gachaRowRewardIds = [];
    public Gacha<IconCollectionData> gachar = new();

    public bool IsNeedRoulletResetReward = true;
    public long lastRoulletItemChangedTime = long.MinValue;
    public List<RewardClip> roulletRewardClips = [];

    public List<SimpleQuestInst> simpleQuestInsts = [];
    public bool IsViewQuestProgress = true;

    public int CurMaxLevelDiff => maxIdleLevelNumber - curIdleLevelNumber;

    public int CurMaxStageDiff => maxStageNumber - curStageNumber;

    public bool HaveEnterLegendaryDungeonTicket =>
        inventory.GetCount(ItemIds.DungeonTicket) >= GV.NeedLegendaryDungeonEnterTicketCount;

    public int GetRandomDecress() => Chance.Next(-5, 0);

    // A negative amount spends. Testing the balance first is the caller's business; a total never goes below zero.
    public long AddGold(long amount) => curCoin = Held(curCoin, amount, MostCurrency);

    public long AddDia(long amount) => curDia = Held(curDia, amount, MostCurrency);

    public long AddRune(long amount) => curRune = Held(curRune, amount, MostCurrency);

    public long Score_Add(long amount) => score = Held(score, amount, long.MaxValue);

    static long Held(long total, long amount, long most) => (long)Int128.Clamp((Int128)total + amount, 0, most);

    public int IncressMaxLevel(int amount) => maxIdleLevelNumber = Math.Min(maxIdleLevelNumber + amount, LastIdleLevel);

    /// <summary>Moves the current stage. True when that is a new best.</summary>
    public bool IncressStage(int step)
    {
        curStageNumber = Math.Max(curStageNumber + step, 1);
        if (curStageNumber <= maxStageNumber)
            return false;
        maxStageNumber = curStageNumber;
        needMaxStageServerSave = true;
        SaveMaxStageToServer();
        return true;
    }

    public void OnBeforeWrite() { }

    /// <summary>
    /// Counts the time that the game was closed. One prize that the wheel can't show or pay empties it, so that it draws a
    /// whole new set.
    /// </summary>
    public void OnAfterRead()
    {
        CountTimeClosed();
        if (!roulletRewardClips.TrueForAll(IsWheelPrize))
            roulletRewardClips = [];
    }

    static bool IsWheelPrize(RewardClip clip) =>
        RewardClip.Verify(clip) && clip.ItemInfo is not null && clip.countOrIndex is >= 0 and <= int.MaxValue;
}
