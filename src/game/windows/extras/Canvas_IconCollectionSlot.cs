/*
 * Keeps which monster a bestiary row shows and whether it is open, and draws the row to match.
 * InitUI stores these values and draws at once; later activations draw again through ShowFace,
 * which picks the open or the closed face. Rows share selectedSlot, so choosing one takes the
 * highlight off the row that had it.
 */
namespace TwoTurns.Game;

/// <summary>One monster of the bestiary. A locked one gives nothing away but its level.</summary>
public sealed partial class Canvas_IconCollectionSlot : Component
{
    const string Unknown = "???";

    public static Canvas_IconCollectionSlot? selectedSlot;

    public int index = -1;
    public MobInfo? mobInfo;
    public bool isOpenSlot;

    /// <summary>
    /// Runs once, before the first row is made, and has the shared selection dropped on a reset, so
    /// that it doesn't keep pointing at a row from before.
    /// </summary>
    static Canvas_IconCollectionSlot() => StaticState.OnReset(() => selectedSlot = null);

    public void InitUI(int index, MobInfo? mob, bool isOpenSlot)
    {
        (this.index, mobInfo, this.isOpenSlot) = (index, mob, isOpenSlot);
        ShowFace();
    }

    public void SetToOpenUI()
    {
        // The template, and a row whose index matched no monster, have no data and keep the texts
        // they were built with.
        if (mobInfo is not { } mob)
            return;
        (Image_Icon.Picture, Text_Lv.Text) = (mob.iconSprite, NumberNames.ShortLevel(mob.openLvIndex + 1));
        Text_Name.Text = mob.Get_NameText(GM.Lang);
        (Text_ArchiveMedalCount.Text, Text_ArchiveRewardPoint.Text) = ($"{mob.needArchiveMedal}", $"{mob.clearArchiveFame}");
    }

    public void SetToCloseUI()
    {
        if (mobInfo is null)
            return;
        (Image_Icon.Picture, Text_Lv.Text) = (IconInfoSheet.sprite_lock, NumberText.Name(mobInfo.openLvIndex + 1));
        Text_Name.Text = Text_ArchiveMedalCount.Text = Text_ArchiveRewardPoint.Text = Unknown;
    }

    public void SetToSelectedSlot()
    {
        // Off before on: when the chosen row is clicked again, both lines act on the same image
        // and it must end up lit.
        selectedSlot?.Image_Foucs.SetActive(false);
        selectedSlot = this;
        Image_Foucs.SetActive(true);
    }

    protected override void OnCreated() => Button_Bg.OnPointClick = SetToSelectedSlot;

    // The language may have changed while the window was closed.
    protected override void OnActivated() => ShowFace();

    void ShowFace()
    {
        if (isOpenSlot)
            SetToOpenUI();
        else
            SetToCloseUI();
    }
}
