namespace ZEV;

/// <summary>Which window a table quest belongs to.</summary>
public enum E_QuestType { card_collect = 100, play_time = 200, normal_quest = 300, instant_quest = 400, day_attendance = 500 }

/// <summary>How the player comes to hold a quest: when given it, as the save is loaded, or never.</summary>
public enum E_QuestGetType { normal = 100, auto = 200, NonInst = 300 }

/// <summary>How long a quest is on offer.</summary>
public enum E_QuestExistType { normal = 100, always = 200, instance = 300 }

/// <summary>What a table quest counts.</summary>
public enum E_QuestProcessType
{
    card_clear = 200, play_time = 300, TimeLimit = 400, StageClearCount = 500, ComboCount = 600, GetItem = 700,
}

/// <summary>Whether a paid quest ends, or goes on with the paid amount taken off its count.</summary>
public enum E_QuestResetType { Destroy = 100, SubtractCount = 200 }

/// <summary>What a simple quest counts, named after the game manager's hook.</summary>
public enum E_SimpleQuestType
{
    StackMaxIdleClearCount = 100,
    StackStageClearCount = 200,
    StackMaxStageClearCount = 300,
    StackSelectedCardClearCount = 400,
    StackAllCardClearCount = 500,
}
