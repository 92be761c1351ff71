namespace TwoTurns.Game;

public static partial class Kit
{
    public const float ToastHeight = 108;

    /// <summary>A figure on dark glass with its picture at the left end.</summary>
    public static SceneObject Counter(ISceneNode parent, Picture? picture, out Image icon, out Label value, float width = 250)
    {
        var counter = parent.AddChild("Counter").Sized(width, Theme.SmallestTarget);
        Surface(counter, Art.Glass).Fill(30, 8, 0, 8);
        icon = Icon(counter, picture, 84).At(Anchor.Left, 42);
        value = Value(counter, Theme.OnGlass).Fill(84, 8, 14, 8);
        value.Wraps = false;
        return counter;
    }

    /// <summary>A picture in a sunken square with a count at its foot; gives the square.</summary>
    public static Image Slot(ISceneNode parent, float size, out Image icon, out Label count, Picture? background = null)
    {
        var slot = Surface(parent, background ?? Art.Well).Named("Slot").At(0, 0).Sized(size);

        // The picture stands above the count's line, so that a long count such as "×500" covers none of it.
        icon = Icon(slot, null, size * 0.64f).At(0, size * 0.09f);
        count = Value(slot, Theme.Count, TextAnchor.MiddleRight).Across(Anchor.Bottom, 24, 48, margin: 10);
        count.Wraps = false;
        return slot;
    }

    /// <summary>A card as it lies on the board, for pages that explain or show off; gives its background.</summary>
    public static Image Card(ISceneNode parent, Picture? picture, float size, Picture? background = null)
    {
        var card = Surface(parent, background ?? Art.Card).Named("Card").At(0, 0).Sized(size);
        Icon(card, picture, size * 0.74f).At(0, size * 0.035f);
        return card;
    }

    /// <summary>A bar in a track; set <paramref name="fill"/>'s FillAmount.</summary>
    public static Image ProgressBar(ISceneNode parent, Tone tone, out Image fill, float width = 400, float height = 44)
    {
        var track = Surface(parent, Art.Pill, Theme.Lip).Named("ProgressBar").At(0, 0).Sized(width, height);
        fill = Surface(track, tone.Bar).Fill(4);
        fill.FillMode = FillMode.FromLeft;
        return track;
    }

    public static Slider Slider(ISceneNode parent, Tone tone, float width = 480)
    {
        const float knobSize = 76;
        var holder = parent.AddChild("Slider").Sized(width, Theme.SmallestTarget);
        holder.Add(new TouchArea { TouchMargin = knobSize / 4 });
        ProgressBar(holder, tone, out var fill).Across(Anchor.Centre, 0, 40);
        var knob = Surface(holder, tone.Slab).At(0, 0).Sized(knobSize * 0.8f, knobSize);
        return holder.Add(new Slider { Fill = fill, Handle = knob.Object });
    }

    /// <summary>A short message on a dark band, with room for a picture and its count. It takes no touches.</summary>
    public static SceneObject Toast(ISceneNode parent, out Image background, out Label message, out Image icon, out Label count)
    {
        // Narrow enough to leave free the corners of the screen's foot, where the pause button stands.
        const float width = Screen.Width - 2 * (Theme.Padding + Theme.SmallestTarget + Theme.Gap), iconSize = 76;
        var toast = parent.AddChild("Toast").Sized(width, ToastHeight);
        toast.Add(new RowLayout { Spacing = Theme.Gap, Padding = new Padding(36, 0), FitsContent = true });
        background = Surface(toast, Art.Pill, Color.Hex(0x081833)).Floating();
        icon = Icon(toast, null, iconSize);
        count = Value(icon, Theme.Count with { Size = 32 }, TextAnchor.MiddleRight).At(Anchor.BottomRight, -50, 10).Sized(120, 40);
        message = Value(toast, Theme.OnSky with { Size = 40 }).Sized(0, 100).Snug(maxWidth: width - iconSize - 100);
        (message.Wraps, message.LineHeight) = (true, 1.12f);
        return toast;
    }

    /// <summary>A shower of paper that falls past its parent's top edge each time it is activated.</summary>
    public static Particles Confetti(ISceneNode parent) => parent.AddChild(new Particles
    {
        Pictures = [Art.Box, Glyphs.Sparkle],
        Colors = [Theme.Gold, Theme.Red.Light, Theme.Green.Light, Theme.Purple.Light, Theme.Blue.Light],
        BurstCount = 60,
        Lifetime = (1.6f, 2.8f),
        Size = (18, 34),
        Speed = (300, 1100),
        Direction = (30, 150),
        Spin = (-300, 300),
        Gravity = new Vector2(0, -1300),
        PlaysOnActivation = true,
        InRealTime = true,
    }).At(Anchor.Top).Sized(300, 40).Floating();
}
