namespace ZEV;

/// <summary>The events that buttons and item rows name by text, and that the game manager handles.</summary>
public enum E_GlobalEvent
{
    NoDifined = 0,
    OnButtonHelpCurrentScore = 10,
    OnButtonHelpCurrentStage = 20,
    OnButtonHelpCurrentGold = 30,
    OnButtonHelpCurrentDia = 40,
    CardClear = 50,
    GlobalEvent_ItemExplainAtLobby = 100,
}

/// <summary>Maps an event's exact name to its member; any other text gives the member 0.</summary>
public class ZevGlobalEvent<TEnum> : Component where TEnum : struct, Enum
{
    static readonly Dictionary<string, TEnum> dic = Enum.GetNames<TEnum>().ToDictionary(name => name, Enum.Parse<TEnum>);

    public static TEnum GetEventIdFromString(string? oldEventIdString) => dic.GetValueOrDefault(oldEventIdString ?? "");

    public static bool GetEventIdFromString(string? oldEventIdString, out TEnum returnValue) =>
        dic.TryGetValue(oldEventIdString ?? "", out returnValue);
}
