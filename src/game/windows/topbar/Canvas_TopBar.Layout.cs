namespace TwoTurns.Game;

public sealed partial class Canvas_TopBar
{
    const float Margin = 20, RowHeight = 160, RowY = -Theme.CountersHeight - RowHeight / 2 - 4;
    const float CounterSpacing = 4, CounterWidth = (Screen.Width - 3 * CounterSpacing - 2 * CounterInset) / 4, CounterInset = 4;

    public SceneObject RtPanel = null!, Rt_BarUI = null!;
    public SceneObject Rt_ScoreIcon = null!, Rt_StageIcon = null!, Rt_GoldIcon = null!;
    public Image Rt_DiamondIcon = null!;
    public Label Tmp_Score = null!, Tmp_Stage = null!, Tmp_Gold = null!, Tmp_Diamond = null!;

    public ScrollView Scroll_View_Items = null!;
    public RowLayout ContentHorizontalLayoutGroup = null!;
    public ZevCustomButton Button_SlotHelp = null!;
    public SceneObject slot_DebuffParentTr = null!, slot_BuffParentTr = null!, slot_ItemParentTr = null!;
    public SlotItem slot_ItemOri = null!;
    public SlotBuff slot_BufOri = null!;
    public SlotDebuff slot_DebufOri = null!;

    public Button Button_RemainTime = null!;
    public Label Text_RemainTime = null!;
    public Image Image_IdleTime = null!, Image_TimeMask = null!;
    Image timeRing = null!;

    /// <summary>The strip's glass, with the scrolling slots and the shop's "+" on it.</summary>
    SceneObject strip = null!;

    public override void BuildLayout()
    {
        RtPanel = this.AddChild(nameof(RtPanel)).Fill();
        Rt_BarUI = RtPanel.AddChild(nameof(Rt_BarUI)).Pivoted(Anchor.Bottom)
            .Across(Anchor.Top, -Theme.TopBarHeight, Theme.TopBarHeight);
        BuildCounters(Kit.Row(Rt_BarUI, Theme.SmallestTarget, spacing: CounterSpacing).Across(Anchor.Top, -68, Theme.SmallestTarget));

        var underWindows = Kit.Layer(Rt_BarUI, "Strip", Order.ItemStrip);
        BuildStrip(underWindows);
        BuildTimer(underWindows);
    }

    void BuildCounters(RowLayout row)
    {
        Rt_ScoreIcon = Counter(row, Pictures.Star, E_GlobalEvent.OnButtonHelpCurrentScore, out Tmp_Score).Object;
        Rt_StageIcon = Counter(row, Pictures.Flag, E_GlobalEvent.OnButtonHelpCurrentStage, out Tmp_Stage).Object;
        Rt_GoldIcon = Counter(row, Pictures.Coin, E_GlobalEvent.OnButtonHelpCurrentGold, out Tmp_Gold).Object;
        Rt_DiamondIcon = Counter(row, Pictures.Diamond, E_GlobalEvent.OnButtonHelpCurrentDia, out Tmp_Diamond);

        // The flag is slim, which leaves room for two stage numbers of four digits.
        Tmp_Stage.Fill(70, 8, 6, 8);

        // Rewards may aim at a counter before the bar's first frame.
        Layout.Refresh(row);
    }

    static Image Counter(RowLayout row, Picture picture, E_GlobalEvent help, out Label value)
    {
        var button = Kit.BareButton(row, null, CounterWidth, Theme.SmallestTarget).Named(help.ToString());
        button.m_ScaleFactor = new Vector2(1.06f);
        button.Object.Add(new ZevGlobalEventButton { globalEventStringId = help.ToString(), ZevButton_Help = button });
        Kit.Counter(button.Face!, picture, out var icon, out value, CounterWidth);
        icon.Sized(76).At(Anchor.Left, 38);
        value.Fill(80, 8, 6, 8);

        // Nine digits with their separators fit at a readable size; a still larger score had better be small than spill over.
        value.MinFontSize = 12;
        return icon;
    }

    void BuildStrip(SceneObject layer)
    {
        const float inset = 14, width = Screen.Width - 2 * Margin - RowHeight - Theme.SmallGap;
        strip = layer.AddChild("Items").At(Anchor.TopLeft, Margin + width / 2, RowY).Sized(width, RowHeight);
        Kit.Surface(strip, Art.Glass);

        // The shop's "+" stands at the strip's end outside the scrolling, so that no number of slots hides it.
        Scroll_View_Items = Kit.ScrollRow(strip, spacing: 0);
        Scroll_View_Items.Object.Fill(inset, 0, inset + SlotBase.Pitch, 0);
        var content = Scroll_View_Items.Content;
        ContentHorizontalLayoutGroup = content.Get<RowLayout>()!;

        // No empty sockets stand under the slots: the row closes up when an item is spent, and leaves no blank tile behind.
        // Items come first, so that no buff can push a board item out of sight.
        slot_ItemOri = SlotBase.Build<SlotItem>(slot_ItemParentTr = SlotGroup(content), Art.Card).Hidden();
        slot_BufOri = SlotBase.Build<SlotBuff>(slot_BuffParentTr = SlotGroup(content), Art.HintedCard).Hidden();
        slot_DebufOri = SlotBase.Build<SlotDebuff>(slot_DebuffParentTr = SlotGroup(content), Art.SelectedCard).Hidden();

        Button_SlotHelp = Kit.BareButton(strip, Art.Box, SlotBase.Pitch, SlotBase.Pitch).Named(nameof(Button_SlotHelp))
            .At(Anchor.Right, -inset - SlotBase.Pitch / 2);
        Button_SlotHelp.Image_BgRt!.Fill((SlotBase.Pitch - SlotBase.CardSize) / 2).Color = Color.White.WithAlpha(0.25f);
        Kit.Icon(Button_SlotHelp.Face!, Glyphs.Plus, 44);
    }

    static SceneObject SlotGroup(SceneObject content) =>
        content.AddChild(new RowLayout { FitsContent = true }).Sized(0, SlotBase.Pitch).Object;

    void BuildTimer(SceneObject layer)
    {
        var dial = Kit.Icon(layer, Art.Pill, RowHeight, Theme.Ink.WithAlpha(0.6f)).Named(nameof(Button_RemainTime))
            .At(Anchor.TopRight, -Margin - RowHeight / 2, RowY);
        dial.CatchesTouches = true;
        Button_RemainTime = dial.Object.Add<Button>();
        timeRing = Kit.Icon(dial, Art.Ring, RowHeight - 12);
        Image_TimeMask = Kit.Icon(dial, TimeMaskRing, RowHeight - 10, Theme.Ink);
        Image_TimeMask.FillMode = FillMode.Clockwise;
        Image_IdleTime = Kit.Icon(dial, Pictures.AlarmClock, 0);
        Text_RemainTime = Kit.Value(dial, Theme.OnGlass with { Size = 54 }).Sized(108, 70).At(0, -14);
        Text_RemainTime.Wraps = false;
        // A clock that runs down while the player thinks is ambient motion: it lets a play at rest paint less often.
        Image_TimeMask.IsAmbient = Text_RemainTime.IsAmbient = true;
    }

    /// <summary>A shade wider than the ring it covers, so that no coloured fringe is left.</summary>
    static Picture TimeMaskRing { get; } =
        new((canvas, size) => canvas.Rim(Brush.Box(size), size.X / 2, size.X * 0.105f, Color.White)) { IsSquare = true };

    /// <summary>
    /// The clock picture fills the dial, or shrinks to make room for the seconds. An alarm clock counts down to a limit; a
    /// play without one shows a stopwatch, which only counts the time played.
    /// </summary>
    void DressTimer(bool showsSeconds, bool hasTimeLimit)
    {
        Image_IdleTime.Picture = showsSeconds && !hasTimeLimit ? IconInfoSheet.sprite_Timer : Pictures.AlarmClock;
        Text_RemainTime.SetActive(showsSeconds);
        Image_IdleTime.Sized(showsSeconds ? 40 : 104).At(0, showsSeconds ? 34 : 0);
        timeRing.SetActive(hasTimeLimit);
        Image_TimeMask.SetActive(hasTimeLimit);
    }
}
