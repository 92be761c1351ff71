namespace TwoTurns.Game;

// The pieces of the windows that frame a play: ready, pause, lose and the results.
public static partial class Kit
{
    public const float GoalHeight = 200, StatHeight = 170, MainButtonWidth = 460;

    const float AnnouncementWidth = 900, AnnouncementSpacing = 32;

    /// <summary>Three buttons of this width fill an announcement's row.</summary>
    public const float ThirdButtonWidth = (AnnouncementWidth - 2 * Theme.Padding - 2 * Theme.Gap) / 3;

    /// <summary>Dims the screen behind a panel that stacks its children under a crest and a ribbon.</summary>
    public static SceneObject Announcement(ISceneNode window, Picture? crest, string? titleKey, Tone tone, out Label title)
    {
        Dim(window);
        var panel = Panel(window, AnnouncementWidth, 0).Stacking(AnnouncementSpacing).At(0, -40);
        Crest(panel, crest, 280);
        title = Ribbon(panel, titleKey, tone, 660);
        return panel;
    }

    /// <summary>An announcement with rays turning behind its crest, and confetti each time it opens.</summary>
    public static SceneObject Celebration(ISceneNode window, Picture? crest, string? titleKey, Tone tone, out Label title)
    {
        var panel = Announcement(window, crest, titleKey, tone, out title);

        // Turning is costly to paint, so the part that the panel would hide is cut off.
        var halo = panel.AddChild(new Clip()).Named("Halo").Pivoted(Anchor.Bottom).Across(Anchor.Top, -40, 600).Floating();
        Icon(halo, Art.Glow, 700, Theme.Blue.Light).At(Anchor.Bottom, 0, 170);
        Icon(halo, Art.Rays, 800, Theme.Cream.WithAlpha(0.8f)).At(Anchor.Bottom, 0, 170).Object
            .Add(new Spin { DegreesPerSecond = -14 });
        (panel.Lift, halo.Object.Lift) = (1, -1);
        var confetti = Confetti(panel).At(Anchor.Top, 0, 120);
        (confetti.BurstCount, confetti.Capacity, confetti.Size) = (110, 110, (22, 44));
        return panel;
    }

    public static Image CrestOf(SceneObject panel) => panel.Child("Crest")!.Get<Image>()!;

    /// <summary>A star and a large figure; gives the figure. The line keeps its room while its group is switched off.</summary>
    public static Label ScoreLine(SceneObject panel, out SceneObject group)
    {
        const float height = 130;
        group = Row(Space(panel, height), height).Object;
        Icon(group, Pictures.Star, 112);
        return Value(group, Theme.Shout).Snug(maxWidth: 600);
    }

    /// <summary>A picture, a caption and a figure in a well that can be pressed for an explanation.</summary>
    public static ZevCustomButton Goal(ISceneNode parent, Picture picture, string captionKey, out Label value)
    {
        var button = BareButton(parent, Art.Well, 398, GoalHeight);
        var face = button.Face!;
        button.m_ScaleFactor = new Vector2(1.06f);
        Icon(face, picture, 128).At(Anchor.Left, 96);
        Text(face, captionKey, Theme.Caption).At(Anchor.Right, -128, 44).Sized(190, 56);
        value = Value(face, Theme.Heading with { Size = 80 }).At(Anchor.Right, -128, -26).Sized(190, 100);
        Icon(Icon(face, Art.Pill, 52, Theme.Lip).At(Anchor.TopRight, -14, -14), Glyphs.Question, 30);
        return button;
    }

    /// <summary>A row for a panel's buttons. It keeps its height while they are switched off.</summary>
    public static RowLayout ButtonRow(SceneObject panel) => Row(panel, Theme.ButtonHeight);

    public static ZevCustomButton MainButton(ISceneNode row, string key, Picture? glyph = null) =>
        Button(row, key, Theme.Green, MainButtonWidth, icon: glyph);

    /// <summary>The way home, beside a main button.</summary>
    public static ZevCustomButton HomeButton(ISceneNode row) => Button(row, "Name_Home", Theme.Blue, 336, icon: Glyphs.Home);
}
