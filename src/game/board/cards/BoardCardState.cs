namespace TwoTurns.Game;

public enum E_BoardCardState
{
    /// <summary>An empty slot.</summary>
    Created = 0,

    /// <summary>A live card: it can be selected, and it blocks lines.</summary>
    Allocated = 1,

    /// <summary>A falling rocket, which stands on no slot.</summary>
    RocketAllocated = 2,

    /// <summary>Matched, and still shown while its line is drawn.</summary>
    WaitRemove = 3,

    Removed = 4,
}

/// <summary>Where a card is in its life, and whether it is selected.</summary>
public sealed class BoardCardState : ZevState<E_BoardCardState>
{
    public bool _isSelected;

    public bool iscanUserInput => v == E_BoardCardState.Allocated;

    public bool _canSystemInput => iscanUserInput;

    public bool _canSelect => iscanUserInput;
}
