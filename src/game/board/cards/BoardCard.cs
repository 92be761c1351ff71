namespace TwoTurns.Game;

/// <summary>The card on one slot of the board. An empty slot has one too, which shows nothing.</summary>
public sealed partial class BoardCard : Component
{
    const float HintPulseTime = 0.13f;

    // Read-only, so that a copy of the template keeps its own.
    public readonly BoardCardState state = new();

    /// <summary>The slot; -1 until the card is placed.</summary>
    public int indexNumber = -1;

    public ItemDropClip? ownItemDropInfo;

    /// <summary>The card's identity: twins hold the same row.</summary>
    public IconInfo? iconInfo;

    Picture? background;
    Color restingTint = Color.White;

    public bool IsAllocated => state.v == E_BoardCardState.Allocated;

    public void SetState(E_BoardCardState newState)
    {
        state.v = newState;
        if (newState == E_BoardCardState.WaitRemove)
            return;
        state._isSelected &= IsAllocated;
        Button_Click.Enabled = canvasGroup.CatchesTouches = IsAllocated;
        Image_Fg_Mask.SetActive(IsAllocated);
        Image_Bg.SetActive(IsAllocated || newState == E_BoardCardState.RocketAllocated);
        ShowBackground(Image_Bg.Object.IsActive ? spriteBgCardNormal : null);
        if (newState == E_BoardCardState.Created)
            TakeDrop();
        if (newState == E_BoardCardState.RocketAllocated)
            LookLikeRocket();
    }

    public void SetSelect(bool isSelected)
    {
        if (!state.iscanUserInput)
            return;
        state._isSelected = isSelected;
        ShowBackground(isSelected ? spriteBgCardSelected : spriteBgCardNormal);
    }

    /// <summary>Pulses, and wears the hint's background unless it is selected.</summary>
    public void ShowHint()
    {
        Button_Click.OnlyAnimation(HintPulseTime);
        if (!state._isSelected)
            ShowBackground(spriteBgCardSelectedByFind);
    }

    public void HideHint() => SetSelect(state._isSelected);

    public void SetDropItemData(ItemDropClip? drop)
    {
        if (drop is null)
            return;
        ownItemDropInfo = drop;
        Image_Item.Picture = drop.ItemInfo?.GetIconSprite();
        Rt_Badge.SetActive(true);
    }

    /// <summary>Takes the drop and its badge off the card.</summary>
    public ItemDropClip? TakeDrop()
    {
        var drop = ownItemDropInfo;
        ownItemDropInfo = null;
        Rt_Badge.SetActive(false);
        return drop;
    }

    /// <summary>Tints the card at rest. A dark tint would drown the selection and the hint, so those are spared.</summary>
    public void SetBgColor(Color bgColor)
    {
        restingTint = bgColor;
        ShowBackground(background);
    }

    public void SetIconInfo(IconInfo? icon) => (iconInfo, Image_Fg.Picture) = (icon, IconInfoSheet.GetIconSprite(icon?.id));

    protected override void OnCreated()
    {
        Button_Click.ClickSound = () => SM.inst.PlayCardClick();
        Button_Click.OnPointDown = () =>
        {
            PuzzleBoard.inst.TouchItem(this);
            StartRoutine(RaiseWhilePressed());
        };
    }

    void ShowBackground(Picture? picture)
    {
        background = picture;
        bool isMarked = picture == spriteBgCardSelected || picture == spriteBgCardSelectedByFind;
        var tint = isMarked ? Color.White : restingTint;
        (Image_Bg.Picture, Image_Bg.Color) = (picture, tint);
        Image_Fg_Mask.Picture = tint == Color.White ? null : SilverRim;
        Image_Fg.Object.Lift = isMarked ? BoardLift.MarkedFace : 0;
    }

    void LookLikeRocket()
    {
        Image_Bg.Color = Color.Clear;
        (Image_Fg.Picture, Image_Fg.Object.Rotation) = (IconInfoSheet.sprite_common_icon_missile, 180);
        Rt_Badge.SetActive(false);
    }

    /// <summary>A pressed card swells over its neighbours.</summary>
    IEnumerator RaiseWhilePressed()
    {
        Object.Lift = BoardLift.PressedCard;
        while (Button_Click.Enabled && (Button_Click._isPointDown || !Button_Click._isButtonUpAniEnd))
            yield return null;
        Object.Lift = 0;
    }
}
