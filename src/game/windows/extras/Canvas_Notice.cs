/*
 * Shows a practice tip in a panel with one close button. Show turns the window's input off after
 * drawing it, while ShowWithOutAni runs only the base Show and leaves the input setting alone.
 * Hide goes straight to HideNow, so no closing animation is played here.
 */
namespace TwoTurns.Game;

/// <summary>A notice with a back button.</summary>
public sealed class Canvas_Notice : CanvasWindow<Canvas_Notice>
{
    public ZevCustomButton ZevButton_Back = null!;

    public override void BuildLayout()
    {
        Kit.Dim(this);
        var panel = Kit.Panel(this, 900, 0).Stacking(spacing: Theme.Padding);
        Kit.Crest(panel, IconInfoSheet.sprite_megaphone);
        Kit.Ribbon(panel, "Name_PracticeTip", Theme.Blue);
        Kit.Paragraph(panel, "MsgStagePractice", Theme.Body);
        ZevButton_Back = Kit.Button(Kit.Row(panel, Theme.ButtonHeight), "Name_Close", Theme.Green);
    }

    /// <summary>Draws the notice but lets touches pass through it.</summary>
    public override void Show(Action? callback = null)
    {
        base.Show();
        SetCanInput(false);
    }

    public void ShowWithOutAni() => base.Show();

    public override void Hide(Action? callback = null) => HideNow(callback);

    protected override void OnCreated()
    {
        base.OnCreated();
        // The lambda is needed because Hide takes an optional callback and so doesn't fit a
        // handler without arguments.
        ZevButton_Back.OnPointClick += () => Hide();
    }
}
