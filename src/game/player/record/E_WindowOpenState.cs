namespace ZEV;

/// <summary>The lobby windows that the player has opened before, and that so no longer open their help by themselves.</summary>
[Flags]
public enum E_WindowOpenState
{
    NoDefined = 0,
    DayRewardWindow = 1,
    CardCollectRewardWindoe = 2,
    RoulletWindow = 4,
    TimeRewardWindow = 8,
    ShopWindow = 16,
    CollectionWindow = 32,
    SettingWindow = 64,
}
