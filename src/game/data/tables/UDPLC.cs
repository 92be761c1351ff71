namespace ZEV;

/// <summary>Switches for the parsers' checks of links into other tables and into files.</summary>
public static class UDPLC
{
    public static readonly bool
        textInfoSheet = true, iconInfoSheet = true, itemInfoSheet = true, levelInfoSheet = true, stageInfoSheet = true,
        rewardInfoSheet = true, questInfoSheet = true, shopInfoSheet = true, buffInfoSheet = true, eventInfoSheet = true;

    public static readonly bool
        characterInfoSheet = false, buffAblityInfoSheet = false, globalInfoSheet = false, mapInfoSheet = false,
        resourceLoad = false;
}
