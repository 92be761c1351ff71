namespace TwoTurns.Game;

/// <summary>A timed effect that the player can hold, at most one of each group.</summary>
public sealed partial class BuffInfo : DescribedRecord, IUserDataSheet<BuffInfo>
{
    /// <summary>The buff's strength within its group: 1, 2, 3 and so on.</summary>
    public int group_step;

    public E_GBN gbn;
    public string group_name = "";
    public string? eventLinkId;
    public E_TimeCheckType time_checkType;

    /// <summary>The seconds that one grant lasts, and the most that grants can add up to.</summary>
    public float time_exists, time_stackMax;

    public E_TimeResetType time_resetType;

    /// <summary>While this buff is held, a lower step of its group can still be granted.</summary>
    public bool allowLowStep;

    public string? fx_objectPath;
    public SceneObject? fx_Object;
    public bool fx_isLooping;
    public float reuseCoolTime, target_range;
    public int grade, target_count;
    public string? iconId;
    public bool isCanSlot, basicRetainOnSlot;
    public int uiArrageOrder;
    public string? event_start, event_during, event_end;
    public string? startSoundIndex, duringSoundIndex, endSoundIndex;
    public SoundInfo? startSoundInfo, duringSoundInfo, endSoundInfo;
    public string? startAnimationClipIndex, duringAnimationClipIndex, endAnimationClipIndex;
    public Tween? startAnimClip, duringAnimClip, endAnimClip;

    public SoundInfo? StartSoundAudioClip => startSoundInfo ??= SoundInfoSheet.Find(startSoundIndex);

    public SoundInfo? DuringSoundInfo => duringSoundInfo ??= SoundInfoSheet.Find(duringSoundIndex);

    public SoundInfo? EndSoundInfo => endSoundInfo ??= SoundInfoSheet.Find(endSoundIndex);

    // While the table is first parsed there is nothing to look in, and every row belongs to its own group anyway.
    bool IsGroupUnknown => BuffInfoSheet.arr is { } buffs && !Array.Exists(buffs, buff => buff.group_name == group_name);

    public Picture? Get_Icon() => IconInfoSheet.GetIconSprite(iconId);

    protected override string? FirstFault() =>
        EnumFault(gbn) ?? EnumFault(time_checkType) ?? EnumFault(time_resetType)
        ?? (IsSet(iconId) && !IconInfoSheet.HasId(iconId) ? LinkFault(nameof(IconInfoSheet), iconId)
            : IsGroupUnknown ? LinkFault(nameof(group_name), group_name)
            : startSoundIndex is not null && StartSoundAudioClip is null ? LinkFault(nameof(startSoundIndex), startSoundIndex)
            : duringSoundIndex is not null && DuringSoundInfo is null ? LinkFault(nameof(duringSoundIndex), duringSoundIndex)
            : endSoundIndex is not null && EndSoundInfo is null ? LinkFault(nameof(endSoundIndex), endSoundIndex)
            : null);
}

/// <summary>The buff table.</summary>
public sealed class BuffInfoSheet : UserDataSheet<BuffInfo>;
