namespace ZEV;

/// <summary>Whether a second copy adds to an item's count or to its time.</summary>
public enum E_ItemStackType { stack_lot = 0, stack_time = 1 }

/// <summary>What kind of thing an item is; the currencies fly to their own counters.</summary>
public enum E_ItemCategory { None = 0, GameCoin = 1, GameDia = 2, GameRune = 3, GeneralItem = 4, GameBuff = 5 }

/// <summary>Which clock an item's or a buff's time runs on, if any.</summary>
public enum E_TimeCheckType { RealTime = 0, GameTime = 1, None = 2 }

/// <summary>What becomes of an item when its time is up.</summary>
public enum E_ItemTimeAfterExists { destroy = 0, disable = 1 }

/// <summary>Where an item is worn.</summary>
public enum E_ItemWareType { only_slot = 0 }

/// <summary>The classes that an item could be limited to. The game has none.</summary>
public enum E_CharacterClass;

/// <summary>What a purchase is paid with.</summary>
public enum E_StoreTradeType { gold = 0, diamond = 1, cash = 2, otherItem = 3, none = 4 }

/// <summary>Whether a buff helps, harms or does neither.</summary>
public enum E_GBN { Good = 0, Bad = 1, Natural = 2 }

/// <summary>Whether granting a held buff again replaces its time or adds to it.</summary>
public enum E_TimeResetType { reset = 0, add = 1 }

/// <summary>Which table a shop row's linked id names.</summary>
public enum E_ShopItemCategory { item = 0, skill = 1, buff = 2 }

/// <summary>Which shop shows a row; the shop window is <see cref="myFirstShop"/>.</summary>
public enum E_ShopStoreCategory { myFirstShop = 0, system = 1 }
