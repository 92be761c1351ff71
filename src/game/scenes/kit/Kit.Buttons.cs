namespace TwoTurns.Game;

public static partial class Kit
{
    extension(ZevCustomButton button)
    {
        /// <summary>The button's first label.</summary>
        public Label Caption => button.Object.GetBelow<Label>()!;

        /// <summary>The first picture on the button's face.</summary>
        public Image Icon => button.Face!.Object.GetBelow<Image>()!;

        /// <summary>Gives a glossy button with a caption another colour; one that can't act still looks it.</summary>
        public void SetTone(Tone tone)
        {
            bool able = button.LooksAble;
            button.ShowCanAct(true);
            (button.Image_BgRt!.Picture, button.Caption.OutlineColor) = (tone.Slab, tone.Dark);
            button.ShowCanAct(able);
        }
    }

    /// <summary>A button on any background, or none. Add what stands on it to its <see cref="ZevCustomButton.Face"/>.</summary>
    public static ZevCustomButton BareButton(ISceneNode parent, Picture? background, float width, float height)
    {
        var holder = parent.AddChild("Button").Sized(width, height);
        var image = Surface(holder, background).Named("Bg");

        // The target keeps its size while the background swells, and is never too small for a finger.
        holder.Add(new TouchArea { TouchMargin = MathF.Max(0, (Theme.SmallestTarget - MathF.Min(width, height)) / 2) });
        return holder.Add(new ZevCustomButton
        {
            m_BgRt = image.Object,
            Image_BgRt = image,
            canvasGroup = holder.Add<Group>(),
            Face = image.AddChild(new Group()).Named("Face").Fill(),
        });
    }

    /// <summary>A glossy button with a caption and perhaps a picture before it. Without a key, the code fills the caption.</summary>
    public static ZevCustomButton Button(
        ISceneNode parent, string? key, Tone tone, float width = 420, float height = Theme.ButtonHeight, Picture? icon = null)
    {
        const float margin = 22;
        var button = BareButton(parent, tone.Slab, width, height);
        var face = button.Face!.Fill(margin, 6, margin, 6 + Art.LipHeight);
        var style = tone.Text(Math.Clamp(height * 0.42f, Theme.SmallestText, 60));
        if (icon is null)
        {
            // One line in every language: a caption that wraps on a button reads as two cramped words.
            Text(face, key, style).Fill().Wraps = false;
            return button;
        }
        float iconSize = height * 0.52f;
        face.Object.Add(new RowLayout { Spacing = Theme.SmallGap });
        Icon(face, icon, iconSize);
        Text(face, key, style).Snug(maxWidth: width - 2 * margin - iconSize - Theme.SmallGap);
        return button;
    }

    /// <summary>A square glossy button with one of the <see cref="Glyphs"/> or a picture.</summary>
    public static ZevCustomButton IconButton(ISceneNode parent, Picture glyph, Tone tone, float size = 100)
    {
        var button = BareButton(parent, tone.Slab, size, size);
        Icon(button.Face!, glyph, size * 0.58f).At(0, size * 0.045f);
        return button;
    }

    /// <summary>An empty glossy button that neither sounds nor swells, and hears every tap however fast they come.</summary>
    public static Button PlainButton(ISceneNode parent, Tone tone, float width, float height) =>
        parent.AddChild(new Image { Picture = tone.Slab, CatchesTouches = true }).Named("Button").Sized(width, height)
            .Object.Add<Button>();

    /// <summary>The red cross on a panel's top right corner.</summary>
    public static ZevCustomButton CloseButton(SceneObject panel) =>
        IconButton(panel, Glyphs.Cross, Theme.Red, 104).Named("Button_Close").At(Anchor.TopRight, -56, -8).Floating();

    public static ZevCustomButton HelpButton(ISceneNode parent)
    {
        var button = BareButton(parent, Art.Pill, 68, 68).Named("Button_Help");
        button.Image_BgRt!.Color = Theme.Well;
        Icon(button.Face!, Glyphs.Question, 38, Theme.Brown);
        return button;
    }

    /// <summary>A card-like button with a picture and, under it, a caption for the sky. Without a key, the code fills that.</summary>
    /// <summary>Wide enough for the longest caption of a tile at a readable size.</summary>
    public const float TileSize = 184;

    public static ZevCustomButton Tile(ISceneNode parent, Picture picture, string? key, float size = TileSize)
    {
        var button = BareButton(parent, Art.Card, size, size);
        Icon(button.Face!, picture, size * 0.7f).At(0, size * 0.035f);

        // No wider than the tile, so that each caption plainly belongs to its own; a long word shrinks rather than break.
        var caption = Text(button, key, Theme.OnSky with { Size = 32 }, TextAnchor.UpperCenter)
            .Pivoted(Anchor.Top).At(Anchor.Bottom, 0, -6).Sized(size, 72);
        (caption.LineHeight, caption.Wraps) = (1.1f, false);
        return button;
    }

    /// <summary>The red dot on a corner that says there is something to collect.</summary>
    public static Image Badge(ISceneNode parent) => Icon(parent, Art.Dot, 46).Named("Badge").At(Anchor.TopRight, -8, -8).Floating();
}
