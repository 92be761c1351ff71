namespace TwoTurns.Game;

/// <summary>What a slot of the top bar's strip shows. The item pushes its values to the handlers the slot adds.</summary>
public interface ISlotItem
{
    /// <summary>Pushes the present values to every bound display.</summary>
    void RefreshCurrent();

    Picture? IconSprite { get; }

    Action ClickAction { get; }

    Action<long, string>? CountDisplayDelegate { get; set; }

    /// <summary>Hears how much of the cool time has passed, 1 being ready, and the seconds left as a text.</summary>
    Action<float, string?>? CoolTimeDisplayDelegate { get; set; }

    Action<float, string?>? ExistTimeDisplayDelegate { get; set; }

    /// <summary>Hears that the item is gone.</summary>
    Action? RemoveDelegate { get; set; }

    object GetInst();
}
