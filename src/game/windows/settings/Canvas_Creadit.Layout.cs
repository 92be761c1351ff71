/*
 * Lays out the credits as a scrolling list of sections, each with a picture, a translated heading
 * and its entries. Section makes the frame and Work adds a name with its details; the sound
 * section holds a translated paragraph and a link button instead.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_Creadit
{
    public ZevCustomButton Button_Dunmere = null!;

    public override void BuildLayout()
    {
        Kit.Backdrop(this);
        Rt_Panel = Kit.Panel(this, "Name_Credits", out Button_Close);
        var list = Kit.ScrollList(Rt_Panel);

        var pictures = Section(list, "Name_CreditPictures", Pictures.Fox);
        Work(pictures, "Fluent Emoji 3D", "@lobehub/fluent-emoji-3d\nMicrosoft, LobeHub · MIT License");

        var fonts = Section(list, "Name_CreditFonts", Pictures.Letters);
        Work(fonts, "Nunito", "@expo-google-fonts/nunito\nSIL Open Font License 1.1");
        Work(fonts, "Noto Sans KR, JP, SC", "@expo-google-fonts/noto-sans-kr, -jp, -sc\nSIL Open Font License 1.1");

        var libraries = Section(list, "Name_CreditLibraries", Pictures.Gear);
        Work(libraries, "SDL, Skia, .NET", "zlib, BSD 3-Clause, MIT");

        var sound = Section(list, "Name_CreditSound", Pictures.Notes);
        Kit.Paragraph(sound, "MsgCreditSound", Theme.Body with { Size = 38 }, TextAnchor.MiddleLeft);
        var link = Kit.Row(sound, 104);
        link.Alignment = Anchor.Left;
        Button_Dunmere = Kit.Button(link, "Name_MusicSite", Theme.Blue, 480, 100);
    }

    static ColumnLayout Section(ISceneNode list, string key, Picture picture)
    {
        var section = Kit.Column(list, 16);
        // The left padding clears the picture: 112 wide and centred at 86, it ends at 142, and the
        // text begins at 170. The well and the picture float, so they take no place in the column.
        section.Padding = new Padding(170, 36, Theme.Gap, 38);
        Kit.Surface(section, Art.Well).Floating();
        Kit.Icon(section, picture, 112).At(Anchor.TopLeft, 86, -96).Floating();
        Kit.Text(section, key, Theme.Caption with { Size = 36, Color = Theme.Blue.Dark }, TextAnchor.MiddleLeft);
        return section;
    }

    /// <summary>Names and licences are the same in every language.</summary>
    static void Work(ISceneNode section, string name, string details)
    {
        // A null key keeps the label out of the translated texts, and its text is then set
        // directly.
        Kit.Paragraph(section, null, Theme.Name, TextAnchor.MiddleLeft).Text = name;
        Kit.Paragraph(section, null, Theme.Caption with { Size = 32 }, TextAnchor.MiddleLeft).Text = details;
    }
}
