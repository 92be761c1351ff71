namespace ZEV;

/// <summary>Whether an item stack is still in the inventory.</summary>
public enum E_ItemInstExitsState { Enable, Disable, Destroy }
