namespace ZEV;

/// <summary>Where the game is. A state of play is the play bit, a mode bit, and a phase bit or the pausing bit.</summary>
[Flags]
public enum E_GameState
{
    NoDefined = 0,

    Ready = 0x1,
    Playing = 0x2,
    Done = 0x4,

    TutorialMode = 0x200,
    IdleMode = 0x400,
    StageMode = 0x800,
    LegendMode = 0x1000,

    Pausing = 0x800000,
    Lobby = 0x10000000,
    PlayMod = 0x20000000,

    TutorialModeReady = PlayMod | TutorialMode | Ready,
    TutorialModePlaying = PlayMod | TutorialMode | Playing,
    TutorialModeDone = PlayMod | TutorialMode | Done,
    TutorialModePausing = PlayMod | TutorialMode | Pausing,

    IdleModeReady = PlayMod | IdleMode | Ready,
    IdleModePlaying = PlayMod | IdleMode | Playing,
    IdleModeDone = PlayMod | IdleMode | Done,
    IdleModePausing = PlayMod | IdleMode | Pausing,

    StageModeReady = PlayMod | StageMode | Ready,
    StageModePlaying = PlayMod | StageMode | Playing,
    StageModeDone = PlayMod | StageMode | Done,
    StageModePausing = PlayMod | StageMode | Pausing,

    LegendModeReady = PlayMod | LegendMode | Ready,
    LegendModePlaying = PlayMod | LegendMode | Playing,
    LegendModeDone = PlayMod | LegendMode | Done,
    LegendModePausing = PlayMod | LegendMode | Pausing,
}
