/*
 * Lays out the settings in one column: volume and quest message rows, a grid of languages, a grid
 * of links, and the rows for restoring and saving progress. BuildLayout sets the order, while
 * small helpers make one row or button each and return the parts that change later, which are kept
 * in the fields. Most rows start from NamedRow and add their controls from the right edge, so the
 * widths and offsets in a row depend on each other.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_Setting
{
    const float RowHeight = 116, NameLeft = 112;

    public Slider Slider_Bgm = null!, Slider_Sfx = null!;
    public Image Image_BgmOn = null!, Image_BgmOff = null!, Image_SfxOn = null!, Image_SfxOff = null!;
    public Label Text_BgmCurVolume = null!, Text_BgmMaxVolume = null!, Text_SfxCurVolume = null!, Text_SfxMaxVolume = null!;
    public ZevCustomButton Button_QuestProgressView = null!, Button_QuestProgressNotView = null!;
    public ZevCustomButton Button_Help = null!, Button_Notice = null!, Button_Introduce = null!, Button_Tutorial = null!;

    public ZevCustomButton Button_Language_America = null!, Button_Language_Korea = null!, Button_Language_Japan = null!;
    public ZevCustomButton Button_Language_China = null!, Button_Language_Spain = null!, Button_Language_France = null!;
    public ZevCustomButton Button_Language_German = null!, Button_Language_Vietnam = null!, Button_Language_Russian = null!;
    public ZevCustomButton Button_Language_Indonesian = null!;

    public ZevCustomButton Button_CloudSave = null!, Button_CloudLoad = null!, Button_RestoreMaxStage = null!;
    public ZevCustomButton Button_Crddit = null!, Button_OtherGame = null!, Button_Rate = null!, Button_Share = null!;
    public ZevCustomButton Button_VersionInfo = null!;

    /// <summary>
    /// Finds a button by its language. The values are the same objects as in the Button_Language
    /// fields, so a change made through either shows in both.
    /// </summary>
    public readonly Dictionary<Language, ZevCustomButton> languageButtons = [];

    public override void BuildLayout()
    {
        Kit.Backdrop(this);
        Rt_Panel = Kit.Panel(this, "Name_Settings", out Button_Close);
        var body = Kit.Body(Rt_Panel).Add(new ColumnLayout { Spacing = 46, StretchesChildren = true });

        var switches = Kit.Column(body, Theme.SmallGap);
        Slider_Bgm = VolumeRow(
            switches, "Name_Music", Pictures.Notes,
            out Image_BgmOn, out Image_BgmOff, out Text_BgmCurVolume, out Text_BgmMaxVolume);
        Slider_Sfx = VolumeRow(
            switches, "Name_Effects", Pictures.Speaker,
            out Image_SfxOn, out Image_SfxOff, out Text_SfxCurVolume, out Text_SfxMaxVolume);
        var questRow = NamedRow(switches, "Name_QuestMessages", nameWidth: 570);
        RowIcon(questRow, Pictures.Scroll);
        // Both faces of the switch lie on the same spot, so just one of them should be visible at
        // a time, according to the setting.
        Button_QuestProgressView = SwitchFace(questRow, on: true);
        Button_QuestProgressNotView = SwitchFace(questRow, on: false);

        // Ten languages in five columns fill two rows; an eleventh would begin a third and push
        // down what follows in the column.
        BuildLanguages(Kit.Grid(body, 5, new Vector2(172, 116), Theme.SmallGap));
        BuildLinks(Kit.Grid(body, 3, new Vector2(295, 110), Theme.SmallGap));

        var records = Kit.Column(body, Theme.SmallGap);
        // Taller than the other rows, since its button is 104 high: 128 leaves 12 above and below
        // it.
        var restoreRow = NamedRow(records, "Name_RestoreStage", nameWidth: 520).Sized(0, 128);
        RowIcon(restoreRow, Pictures.Trophy);
        Button_RestoreMaxStage = Kit.Button(restoreRow, null, Theme.Green, 240, 104, Pictures.Diamond).At(Anchor.Right, -136);
        // The caption is a price and not a translated text, which is why the button was made with
        // a null key.
        Button_RestoreMaxStage.Caption.SetNumber(RestorePrice);
        var cloud = Kit.Row(records, 104, Theme.SmallGap);
        Button_CloudSave = UnavailableButton(cloud, "Name_CloudSave");
        Button_CloudLoad = UnavailableButton(cloud, "Name_CloudLoad");
        Kit.Text(records, "MsgSavedOnDevice", Theme.Caption);
    }

    static Image NamedRow(ISceneNode parent, string key, float nameWidth)
    {
        var row = Kit.Well(parent, RowHeight);
        // Pivoted at its left edge, the name starts at 112 whatever its width. The row's picture,
        // 72 wide and centred at 58, ends at 94, so 18 units lie between them.
        Kit.Text(row, key, Theme.Body, TextAnchor.MiddleLeft).Pivoted(Anchor.Left).At(Anchor.Left, NameLeft).Sized(nameWidth, 96);
        return row;
    }

    static Image RowIcon(ISceneNode row, Picture picture) => Kit.Icon(row, picture, 72).At(Anchor.Left, 58);

    static Slider VolumeRow(
        ISceneNode parent, string key, Picture picture, out Image on, out Image off, out Label now, out Label most)
    {
        var row = NamedRow(parent, key, nameWidth: 200);
        (on, off) = (RowIcon(row, picture), RowIcon(row, Pictures.Muted));
        // Measured from the right edge, the maximum takes 16 to 62, the slash 63 to 83, the
        // current volume 84 to 148, and the slider 189 to 559. Aligning the two numbers towards
        // the slash keeps them together however many digits they have.
        now = Kit.Value(row, Theme.Name, TextAnchor.MiddleRight).At(Anchor.Right, -116).Sized(64, 60);
        Kit.Value(row, Theme.Caption).At(Anchor.Right, -73, -3).Sized(20, 60).Text = "/";
        most = Kit.Value(row, Theme.Caption, TextAnchor.MiddleLeft).At(Anchor.Right, -39, -3).Sized(46, 60);
        return Kit.Slider(row, Theme.Blue, 370).At(Anchor.Right, -374);
    }

    static ZevCustomButton SwitchFace(ISceneNode row, bool on)
    {
        var tone = on ? Theme.Blue : Theme.Grey;
        var button = Kit.BareButton(row, tone.Bar, 168, 80).At(Anchor.Right, -108);
        // The face is 168 by 80 and the knob 64 across. At 44 from the middle the knob reaches 76
        // of the 84 to the edge, which leaves the same 8 units there as above and below it.
        var knob = Kit.Icon(button.Face!, Art.Pill, 64).At(on ? 44 : -44, 0);
        Kit.Icon(knob, on ? Glyphs.Tick : Glyphs.Cross, 38, tone.Dark);
        return button;
    }

    static ZevCustomButton LinkButton(GridLayout grid, string key, Picture picture)
    {
        var button = Kit.BareButton(grid, Theme.Blue.Slab, grid.CellSize.X, grid.CellSize.Y);
        // The picture keeps out of the rounded corner, and the caption clear of the picture and of the button's edge; a long
        // word shrinks.
        Kit.Icon(button.Face!, picture, 40).At(Anchor.Left, 24 + 20, 5);
        // The left inset of 72 starts the caption 8 units after the picture, which ends at 64. The
        // bottom inset adds the button's lip, so that the caption is centred on the face above it.
        Kit.Text(button.Face!, key, Theme.Blue.Text(34)).Fill(72, 8, 12, 8 + Art.LipHeight).Wraps = false;
        return button;
    }

    /// <summary>Flat and faint, and captioned so that nobody takes a press for a success.</summary>
    static ZevCustomButton UnavailableButton(ISceneNode row, string key)
    {
        var button = Kit.BareButton(row, Art.Box, 449, 104);
        button.Image_BgRt!.Color = Theme.Grey.Light.WithAlpha(0.4f);
        (button.isPlayClickSound, button.m_ScaleFactor) = (false, Vector2.One);
        var style = new TextStyle(32, Theme.Grey.Dark);
        Kit.Icon(button.Face!, Pictures.Lock, 52, Color.White.WithAlpha(0.55f)).At(Anchor.Left, 46);
        // Two lines share the height of 104: insets of 10 and 52 leave 42 for the name, and the
        // same insets swapped leave 42 for the note below it. Both start at 88, clear of the lock,
        // which ends at 72.
        Kit.Text(button.Face!, key, style, TextAnchor.MiddleLeft).Fill(88, 10, 10, 52);
        Kit.Text(button.Face!, "Name_Unavailable", style with { Size = 30 }, TextAnchor.MiddleLeft).Fill(88, 52, 10, 10);
        button.ShowCanAct(false);
        return button;
    }

    /// <summary>
    /// The order of the calls is the order in the grid. Each name is written in its own language
    /// and isn't translated, so players can find theirs whatever language is showing.
    /// </summary>
    void BuildLanguages(GridLayout grid)
    {
        Button_Language_America = Add(Language.English, "English");
        Button_Language_Korea = Add(Language.Korean, "한국어");
        Button_Language_Japan = Add(Language.Japanese, "日本語");
        Button_Language_China = Add(Language.Chinese, "简体中文");
        Button_Language_Spain = Add(Language.Spanish, "Español");
        Button_Language_France = Add(Language.French, "Français");
        Button_Language_German = Add(Language.German, "Deutsch");
        Button_Language_Vietnam = Add(Language.Vietnamese, "Tiếng Việt");
        Button_Language_Russian = Add(Language.Russian, "Русский");
        Button_Language_Indonesian = Add(Language.Indonesian, "Bahasa Indonesia");

        ZevCustomButton Add(Language language, string ownName)
        {
            // Registers the button under its language as well as returning it for the field.
            // Adding a language twice would leave two buttons in the grid, with only the later one
            // in the dictionary.
            var button = languageButtons[language] = Kit.BareButton(grid, Art.Well, grid.CellSize.X, grid.CellSize.Y);
            var name = Kit.Value(button.Face!, Theme.Body with { Size = 32 }).Fill(8);
            (name.Text, name.Language, name.LineHeight) = (ownName, language, 1.05f);
            return button;
        }
    }

    /// <summary>
    /// Nine links fill three rows of three, in the order of these calls.
    /// </summary>
    void BuildLinks(GridLayout grid)
    {
        Button_Help = LinkButton(grid, "Name_Help", Pictures.Bulb);
        Button_Tutorial = LinkButton(grid, "Name_Tutorial", Pictures.GraduationCap);
        Button_Introduce = LinkButton(grid, "Name_Intro", Pictures.Fox);
        Button_Notice = LinkButton(grid, "Name_Notice", Pictures.Bell);
        Button_Crddit = LinkButton(grid, "Name_Credits", Pictures.Heart);
        Button_VersionInfo = LinkButton(grid, "Name_Version", Pictures.Tag);
        Button_Rate = LinkButton(grid, "Name_Rate", Pictures.Star);
        Button_Share = LinkButton(grid, "Name_Share", Pictures.Letter);
        Button_OtherGame = LinkButton(grid, "Name_MoreGames", Pictures.Die);
    }
}
