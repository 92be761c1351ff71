/*
 * Lays out a welcome page with the game's wordmark, a tagline and three topics, and extends the
 * hiding of covered windows to the settings window. HideCoveredWindows and ShowCoveredWindows
 * mirror each other: each runs the base step, then hides or shows the graphics of Canvas_Setting.
 * A change to one needs its match in the other, or the settings could stay hidden after the page
 * has gone.
 */
namespace TwoTurns.Game;

/// <summary>A page that introduces the game. It covers the settings window too.</summary>
public sealed class Canvas_Introduce : PageWindow<Canvas_Introduce>
{
    public override void BuildLayout()
    {
        Kit.Dim(this);
        Rt_Panel = Kit.Panel(this, Theme.PanelWidth, 0).Stacking();
        Kit.Ribbon(Rt_Panel, "Name_Welcome", Theme.Orange);
        Button_Close = Kit.CloseButton(Rt_Panel);
        Kit.Surface(Rt_Panel, Canvas_Lobby.Sprite_TitleEng.Picture).At(0, 0).Sized(0, 150);
        Kit.Paragraph(Rt_Panel, "Name_Tagline", Theme.Name);
        AddTopic(Pictures.Beach, "Msg_IdleMode", "Msg_IdleModeExplain");
        AddTopic(Pictures.Flag, "Msg_StageMode", "Msg_ StageModeExplain");
        AddTopic(Pictures.Cart, "Name_Shop", "MsgWinHelpShop");
    }

    protected override Tween AnimateClosing() => Rt_Panel.ShrinkAway();

    protected override void HideCoveredWindows()
    {
        base.HideCoveredWindows();
        Canvas_Setting.inst.HideGraphicOnly();
    }

    protected override void ShowCoveredWindows()
    {
        base.ShowCoveredWindows();
        Canvas_Setting.inst.ShowGraphicOnly();
    }

    /// <summary>
    /// Adds one well with a picture on the left and two texts on the right. In its height of 310
    /// the title takes 20 to 84 and the explanation 88 to 294, so a new height means new margins.
    /// </summary>
    void AddTopic(Picture picture, string titleKey, string textKey)
    {
        const float textLeft = 220;
        var well = Kit.Well(Rt_Panel, 310);
        // Half of textLeft centres the picture in the free strip: at 110 and 160 wide it spans 30
        // to 190.
        Kit.Icon(well, picture, 160).At(Anchor.Left, textLeft / 2);
        Kit.Text(well, titleKey, Theme.Name, TextAnchor.MiddleLeft).Fill(textLeft, 20, Theme.Gap, 226);
        Kit.Text(well, textKey, Theme.Body with { Size = 36 }, TextAnchor.UpperLeft).Fill(textLeft, 88, Theme.Gap, 16);
    }
}
