namespace ZEV;

/// <summary>What a stage row is for.</summary>
public enum E_StageType
{
    Normal = 100, MobNormal = 200, Dungeon_Gold = 300, Dungeon_Diamond = 400, Dungeon_Movie = 500,
    AutoPlayMode = 600, Tutorial = 700,
}
