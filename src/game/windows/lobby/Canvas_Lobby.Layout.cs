/*
 * Builds the lobby's widgets and fills the fields that the rest of the class binds and refreshes;
 * until BuildLayout has run, they are null. A root fitted to the safe area holds a middle region,
 * between top bar and dock, and the dock at its foot. The middle region centres a column of fixed
 * height, in which title, reward tiles, mode panels and dungeon button stand at fixed distances
 * from the top. Tile, CornerButton, ModePanel and PlayButton are shared by several builders, so a
 * change in one shows in several places.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_Lobby
{
    /// <summary>
    /// TilePitch runs from one tile's centre to the next; rows are given TilePitch - TileSize as
    /// the space between tiles.
    /// </summary>
    const float Margin = 36, TileSize = Kit.TileSize, TilePitch = 206, ArrowSize = 92;
    /// <summary>
    /// Two mode panels, the gap between them and a margin on each side add up to the screen's
    /// width.
    /// </summary>
    const float ModeWidth = (Screen.Width - 2 * Margin - Theme.Gap) / 2, ModeHeight = 470, ModeInset = 30;

    /// <summary>
    /// The dock's height above the safe area's foot, which keeps its buttons clear of the banner's strip even while no banner
    /// shows, and the height of what stands between it and the top bar.
    /// </summary>
    const float DockHeight = 320, MiddleHeight = 1156;

    /// <summary>
    /// Static, since the introduction page draws the same wordmark. Its Silhouette also gives the
    /// title's shine its shape.
    /// </summary>
    public static readonly Wordmark Sprite_TitleEng = new(TwoTurnsGame.Title);

    /// <summary>
    /// The shine routines move Shine.Position on these very objects while the Shine widgets draw
    /// with them. One material for each surface lets the three sweeps run at their own times.
    /// </summary>
    public readonly Material Material_TitleReflect = new(), Material_IdleReflect = new(), Material_StageReflect = new();
    public Image Image_Title = null!, Image_Version2 = null!;
    public Label Text_Level = null!;
    public ZevCustomButton Button_Setting = null!, Button_Rate = null!, Button_Test = null!;
    Shine titleShine = null!;

    public ZevCustomButton Button_DayPresent = null!, Button_CardClear_Reward = null!, Button_QuestReward = null!;
    public Image Image_DayPresentNoti = null!, Image_CardClear_RewardNoti = null!, Image_QuestRewardNoti = null!;
    public SlotBasic slotSimpleQuest = null!;
    public ZevCustomButton Button_VideoReward = null!;
    public Image Image_VideoMask = null!;
    public Label Text_VideoRemainTime = null!, Text_VideoTotalCount = null!;

    public ZevCustomButton Button_Play_Stage = null!, Button_StageHelp = null!;
    public Button BtnStageModeDown = null!, BtnStageModeUp = null!;
    public ZevCustomButton Button_Play_Idle = null!, Button_IdleHelp = null!;
    public ZevCustomButton Button_IdleLeftCount = null!, Button_IdleRightCount = null!;
    public Label Text_StageCount = null!, Text_IdleCount = null!;
    public ZevCustomButton Button_EnterLegendaryDungeon = null!;
    public Image Image_EnterLegendaryDungeonNoti = null!;

    public ZevCustomButton Button_Shop = null!, Button_Roullet = null!, Button_Collection = null!;
    public ZevCustomButton Button_Stage = null!, Button_Rank = null!;

    /// <summary>Missions are the play-time quests, so one button serves for both.</summary>
    public ZevCustomButton Button_Mission => Button_QuestReward;

    /// <summary>Fitted to the safe area: the dock stands on its foot and the rest in the middle of the room above.</summary>
    SceneObject Rt_Safe = null!;

    public override void BuildLayout()
    {
        Rt_Safe = this.AddChild("Safe").Fill();
        // The margins keep the region below the top bar and above the dock.
        var middle = Rt_Safe.AddChild("Middle").Fill(0, Theme.TopBarHeight, 0, DockHeight);
        // Centred with a fixed height, so spare room on a tall screen is shared equally above and
        // below.
        var column = middle.AddChild("Column").At(0, 0).Sized(Screen.Width, MiddleHeight);
        BuildTitle(column.AddChild("Title").Across(Anchor.Top, -100, 200));
        BuildRewards(Kit.Row(column, TileSize, TilePitch - TileSize).Across(Anchor.Top, -368, TileSize));
        // Rows are placed by their centres: 744 with a height of 470 spans 509 to 979 from the
        // column's top.
        var modes = Kit.Row(column, ModeHeight).Across(Anchor.Top, -744, ModeHeight);
        BuildStageMode(modes);
        BuildIdleMode(modes);
        // Centred at 1078 and 156 high, the button spans 1000 to 1156, which is exactly
        // MiddleHeight. Moving a row or making it higher may call for a new MiddleHeight.
        BuildDungeon(column, y: -1078);
        BuildDock();
    }

    void BuildTitle(SceneObject title)
    {
        Kit.Surface(title, Art.Glow, Color.White.WithAlpha(0.4f)).At(0, 0).Sized(1080, 390);
        Image_Title = Kit.Surface(title, Sprite_TitleEng.Picture).At(0, 0).Sized(760, 170);
        titleShine = Image_Title.AddChild(new Shine { Material = Material_TitleReflect, Alpha = 0.85f, Shape = Sprite_TitleEng.Silhouette })
            .Fill();
        // The sparkle on the title's upper right corner, which StartGlitter switches on and off.
        Image_Version2 = Kit.Icon(Image_Title, Glyphs.Sparkle, 64).At(Anchor.TopRight, -34, -44);

        // Clear of a toast, which shows under the top bar in the lobby.
        var band = Kit.Surface(title, Art.Glass).At(0, -132).Sized(320, 64);
        Text_Level = Kit.Value(band, Theme.OnGlass with { Size = 36 }).Fill(Theme.Gap, 0, Theme.Gap, 0);

        Button_Rate = CornerButton(title, Pictures.ThumbsUp).At(Anchor.Left, 76, 0);
        Button_Setting = CornerButton(title, Pictures.Gear).At(Anchor.Right, -76, 0);
        // Centred 116 below the rate button; as both are 100 high, 16 remains between them.
        // BindWindowButtons decides whether it shows.
        Button_Test = CornerButton(title, Pictures.Wrench).At(Anchor.Left, 76, -116);
    }

    static ZevCustomButton CornerButton(SceneObject parent, Picture picture)
    {
        var button = Kit.BareButton(parent, Art.Card, 100, 100);
        Kit.Icon(button.Face!, picture, 68).At(0, 4);
        return button;
    }

    void BuildRewards(RowLayout row)
    {
        // The inner assignment stores the tile and passes it on, so the field and the badge belong
        // to the same button. The next two lines do likewise.
        Image_DayPresentNoti = Kit.Badge(Button_DayPresent = Tile(row, Pictures.Calendar, "Name_Daily"));
        Image_CardClear_RewardNoti = Kit.Badge(Button_CardClear_Reward = Tile(row, Pictures.PlayingCard, "Name_Cards"));
        Image_QuestRewardNoti = Kit.Badge(Button_QuestReward = Tile(row, Pictures.Hourglass, "Name_Time"));
        slotSimpleQuest = SlotBasic.On(Tile(row, Pictures.Scroll, "Name_Quests"));
        // Kept in the slot instead of a lobby field, and read from there by Ref_SimpleQuestNoti.
        slotSimpleQuest.Image_Notify = Kit.Badge(slotSimpleQuest);

        // Built without a text key, because its caption is used for the video count and not for a
        // fixed name.
        Button_VideoReward = Tile(row, Pictures.Clapper, null);
        Text_VideoTotalCount = Button_VideoReward.Caption;
        var face = Button_VideoReward.Face!;
        Kit.Icon(face, Pictures.Diamond, 60).At(Anchor.BottomRight, -36, 42);
        // Added after the pictures and before the remaining time, so that it darkens the tile but
        // not the digits.
        Image_VideoMask = Kit.Surface(face, Art.Box, Theme.Ink.WithAlpha(0.68f));
        Image_VideoMask.FillMode = FillMode.Anticlockwise;
        Text_VideoRemainTime = Kit.Value(face, Theme.Count with { Size = 52 }).Fill(8);
    }

    void BuildStageMode(RowLayout modes)
    {
        var selector = ModePanel(modes, Pictures.Flag, "Name_Stage", out Button_StageHelp, out Text_StageCount);
        // Half of ArrowSize puts the arrow's outer edge flush with the end of the band: centred at
        // 46, it spans 0 to 92.
        BtnStageModeDown = PlainArrow(selector, Glyphs.Left).At(Anchor.Left, ArrowSize / 2);
        BtnStageModeUp = PlainArrow(selector, Glyphs.Right).At(Anchor.Right, -ArrowSize / 2);
        // ModePanel returns only the selector's band, so the panel itself, where the play button
        // belongs, is reached through Parent.
        Button_Play_Stage = PlayButton(selector.Parent!, Theme.Green, Material_StageReflect).Named(nameof(Button_Play_Stage));
    }

    void BuildIdleMode(RowLayout modes)
    {
        var selector = ModePanel(modes, Pictures.Beach, "Name_Relax", out Button_IdleHelp, out Text_IdleCount);
        // IconButton gives a ZevCustomButton, which has the OnPointDown that BindPlayButtons uses
        // for these arrows; the stage arrows are plain Buttons.
        Button_IdleLeftCount = Kit.IconButton(selector, Glyphs.Left, Theme.Blue, ArrowSize).At(Anchor.Left, ArrowSize / 2);
        Button_IdleRightCount = Kit.IconButton(selector, Glyphs.Right, Theme.Blue, ArrowSize).At(Anchor.Right, -ArrowSize / 2);
        Button_Play_Idle = PlayButton(selector.Parent!, Theme.Orange, Material_IdleReflect).Named(nameof(Button_Play_Idle));
    }

    /// <summary>The panel of one way to play; gives the band of its selector, for the arrows.</summary>
    static SceneObject ModePanel(RowLayout modes, Picture picture, string key, out ZevCustomButton help, out Label count)
    {
        var panel = Kit.Panel(modes, ModeWidth, ModeHeight);
        Kit.Icon(panel, picture, 104).At(Anchor.TopLeft, 88, -84);
        Kit.Text(panel, key, Theme.Heading, TextAnchor.MiddleLeft).At(Anchor.Top, 30, -86).Sized(244, 100).Wraps = false;
        help = Kit.HelpButton(panel).At(Anchor.TopRight, -ModeInset - 28, -84);
        // Centred 212 below the panel's top and 92 high, the band spans 166 to 258.
        var selector = panel.AddChild("Selector").Across(Anchor.Top, -212, ArrowSize, ModeInset);
        Kit.Surface(selector, Art.Well).Fill(Theme.Gap, 4, Theme.Gap, 4);
        // Side margins of 92 + 8 = 100 keep the number clear of the arrows. As it doesn't wrap, a
        // long text stays on one line.
        count = Kit.Value(selector, Theme.Name).Fill(ArrowSize + 8, 0, ArrowSize + 8, 0);
        count.Wraps = false;
        return selector;
    }

    static Button PlainArrow(SceneObject selector, Picture glyph)
    {
        var arrow = Kit.PlainButton(selector, Theme.Blue, ArrowSize, ArrowSize);
        Kit.Icon(arrow, glyph, ArrowSize * 0.58f).At(0, 4);
        return arrow;
    }

    static ZevCustomButton PlayButton(SceneObject panel, Tone tone, Material reflect)
    {
        // Centred 112 above the panel's foot and 144 high, the button spans 40 to 184. The
        // selector ends 470 - 258 = 212 above the foot, so 28 stays free between them.
        var button = Kit.Button(panel, "Name_Play", tone, ModeWidth - 2 * ModeInset, 144).At(Anchor.Bottom, 0, 112);
        button.m_ScaleFactor = new Vector2(1.08f);
        button.m_BgRt.AddChild(new Shine { Material = reflect, Shape = Shine.Slab, Alpha = 0.45f }).Fill();
        // The shine has just been added to the button's background, so the face is brought forward
        // to keep the caption above it.
        button.Face!.Object.MoveToFront();
        return button;
    }

    void BuildDungeon(SceneObject column, float y)
    {
        var button = Button_EnterLegendaryDungeon =
            Kit.Button(column, "Name_LegendaryDungeon", Theme.Purple, Screen.Width - 2 * Margin, 156).At(Anchor.Top, 0, y);
        button.m_ScaleFactor = new Vector2(1.04f);
        // The margins keep the caption between the pictures: the castle, centred at 90 and 160
        // wide, ends at 170 from the left, and the ticket, centred at 76 and 104 wide, reaches 128
        // from the right before it is tilted.
        button.Caption.Fill(170, 0, 140, 0).Wraps = false;
        Kit.Icon(button.Face!, Pictures.Castle, 160).At(Anchor.Left, 90, 16);
        var ticket = Kit.Icon(button.Face!, IconInfoSheet.GetIconSprite(ItemIds.DungeonTicket), 104);
        ticket.At(Anchor.Right, -76).Object.Rotation = 14;
        Image_EnterLegendaryDungeonNoti = Kit.Badge(button).At(Anchor.TopRight, -16, -12);
    }

    /// <summary>It reaches below the safe area, so that only its upper corners are round.</summary>
    void BuildDock()
    {
        const float below = 200;
        // With its pivot at the bottom, the dock starts 200 below the safe area's foot and is 520
        // high, so its top edge stays at DockHeight, 320, above that foot. Changing below alone
        // doesn't move the visible edge.
        var dock = Kit.Surface(Rt_Safe, Art.Glass).Named("Dock").Pivoted(Anchor.Bottom).Across(Anchor.Bottom, -below, DockHeight + below);
        // Measured from the dock's top edge: 20 of free space, then half a tile down to the
        // centres.
        var row = Kit.Row(dock, TileSize, TilePitch - TileSize).Across(Anchor.Top, -20 - TileSize / 2, TileSize);
        Button_Shop = Tile(row, Pictures.Cart, "Name_Shop");
        Button_Roullet = Tile(row, Pictures.Wheel, "Name_Roulette");
        Button_Collection = Tile(row, Pictures.Gift, "Name_Collection");
        Button_Stage = Tile(row, Pictures.Map, "Name_Map");
        Button_Rank = Tile(row, Pictures.Trophy, "Name_Rank");
    }

    /// <summary>
    /// The object takes its name from the text key; the one tile without a key, the video's, is
    /// named Video instead.
    /// </summary>
    static ZevCustomButton Tile(RowLayout row, Picture picture, string? key) =>
        Kit.Tile(row, picture, key, TileSize).Named(key ?? "Video");
}
