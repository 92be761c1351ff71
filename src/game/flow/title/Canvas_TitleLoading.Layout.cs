/*
 * Builds the title's page and moves its parts. Build adds the component with the scene it will
 * load, then BuildLayout fills the fields that the rest of the class relies on. OnStarted calls
 * StartFloating to move the clouds and cards, and the loading routine calls ShowLoaded to replace
 * the progress bar with the tagline.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_TitleLoading
{
    public SceneObject TouchToStart_Image = null!;
    public Image Image_Progress_Fg = null!;

    /// <summary>
    /// The sky is drawn with this material, and StartFloating writes the drift into the same
    /// object.
    /// </summary>
    readonly Material clouds = new();
    /// <summary>
    /// In the order of creation, from which StartFloating derives each card's pace and direction.
    /// </summary>
    readonly List<SceneObject> floatingCards = [];
    Label tagline = null!;
    Image progressBar = null!;

    public static Canvas_TitleLoading Build(SceneObject top, Scene gameScene)
    {
        var title = top.AsScreen().Add(new Canvas_TitleLoading { gameScene = gameScene });
        title.BuildLayout(Kit.Layer(top, "Layer", Order.Sky));
        return title;
    }

    void BuildLayout(SceneObject page)
    {
        page.AddChild(Sky.Day(clouds));
        AddFloatingCard(page, Pictures.Sunflower, 150, x: -380, y: 790, tilt: 14);
        AddFloatingCard(page, Pictures.Butterfly, 116, x: -20, y: 830, tilt: -8);
        AddFloatingCard(page, Pictures.Frog, 164, x: 360, y: 770, tilt: -13);
        AddFloatingCard(page, Pictures.Apple, 170, x: -370, y: -330, tilt: -12);
        AddFloatingCard(page, Pictures.Panda, 136, x: 10, y: -350, tilt: 7);
        AddFloatingCard(page, Pictures.Watermelon, 156, x: 380, y: -320, tilt: 15);
        AddFloatingCard(page, Pictures.Bee, 128, x: -330, y: -810, tilt: 10);
        AddFloatingCard(page, Pictures.Sunflower, 120, x: 350, y: -820, tilt: -16);

        AddLogo(page.AddChild("Logo").At(0, 290));

        // The two texts stay hidden until the load is through, since their table is part of it.
        tagline = Kit.Text(page, "Name_Tagline", Theme.OnSky with { Size = 54 }).At(0, -150).Sized(980, 90).Hidden();
        // Lies at the same height as the progress bar, -590, and takes its place once loading is
        // over.
        TouchToStart_Image = Kit.Row(page, 130).Named("TouchToStart").Across(Anchor.Centre, -590, 130).Hidden().Object;
        Kit.Icon(TouchToStart_Image, Pictures.TappingHand, 112);
        Kit.Text(TouchToStart_Image, "Name_TapToStart", Theme.Shout with { Size = 80 }).Snug(maxWidth: 820);

        progressBar = Kit.ProgressBar(page, Theme.Green, out Image_Progress_Fg, width: 560, height: 48).At(0, -590);
        progressBar.Color = Theme.Cream;
    }

    /// <summary>The name, under the arch of a pair that is joined with two turns.</summary>
    static void AddLogo(SceneObject logo)
    {
        const float side = 410, top = 310, foot = -280;
        Kit.Icon(logo, Art.Glow, 1100, Color.White.WithAlpha(0.5f));
        // Runs from the left foot up, across and down to the right foot. The coins cover its two
        // corners and the fox cards its ends.
        Kit.JoiningLine(logo, 18, new(-side, foot), new(-side, top), new(side, top), new(side, foot));
        foreach (float x in (float[])[-side, side])
        {
            Kit.Icon(logo, Pictures.Coin, 104).At(x, top);
            Kit.Card(logo, Pictures.Fox, 168, Art.SelectedCard).At(x, foot);
        }
        // The title needs at least two words, as a single one would fail at words[1]. Any further
        // words are not drawn.
        string[] words = TwoTurnsGame.Title.Split(' ');
        Kit.Surface(logo, new Wordmark(words[0]).Picture).At(0, 130).Sized(760, 226);
        Kit.Surface(logo, new Wordmark(words[1]).Picture).At(0, -86).Sized(760, 226);
    }

    void AddFloatingCard(SceneObject page, Picture picture, float size, float x, float y, float tilt)
    {
        var card = Kit.Card(page, picture, size).At(x, y).Object;
        card.Rotation = tilt;
        floatingCards.Add(card);
    }

    void StartFloating()
    {
        const float cloudDrift = 1000, cloudSpeed = 0.3f;
        // Drifting 1000 at 0.3 a second takes about 3333 seconds, so the loop starts over only
        // after some 55 minutes. Linear easing keeps the speed even.
        Tweens.Value(0, cloudDrift, cloudDrift / cloudSpeed, x => clouds[ZevPerlinNoise2DControl._uvXPosId] = x, this)
            .Eased(Ease.Linear).Looping();
        foreach (var (index, card) in floatingCards.Index())
        {
            // index * 3 % 5 gives 0, 3, 1, 4, 2 and then repeats, so the first cards take 1.7,
            // 2.81, 2.07, 3.18 and 2.44 seconds. Neighbours thus move out of step, and even and
            // odd cards set off in opposite directions.
            float seconds = 1.7f + 0.37f * (index * 3 % 5), rise = index % 2 == 0 ? 30 : -30;
            // The target is relative to where the card is now, so this must run after the layout
            // and only once. A second call would start from the middle of a movement.
            card.MoveTo(card.Position + new Vector2(0, rise), seconds).Eased(Ease.InOutSine).Looping(yoyo: true);
            // A tilt of 14 swings to 4.2 and back. Taking 1.4 times as long as the rise, it keeps
            // the two movements from repeating together.
            card.RotateTo(card.Rotation * 0.3f, seconds * 1.4f).Eased(Ease.InOutSine).Looping(yoyo: true);
        }
    }

    void ShowLoaded()
    {
        progressBar.SetActive(false);
        // Made clear before it becomes active, so that it fades in over half a second and doesn't
        // flash up.
        tagline.Alpha = 0;
        tagline.SetActive(true);
        tagline.FadeTo(1, PromptOnTime / 2);
    }
}
