/*
 * Starts the headless game, adds a faulty text, picture or button to a layer under Canvas_Root,
 * and looks for the expected words in what ScreenCheck reports. FaultsOf judges the picture and
 * FaultsOfTaps judges what controls do when tapped. Planted objects share one name, by which
 * PlantedFaults tells their faults from the rest of the screen's. Several tests then correct the
 * same object and expect silence, which shows that the check judges the content and not the
 * object's presence. Where the language matters, the locale is set before the lobby starts.
 */
namespace TwoTurns.Tests;

/// <summary>The screens check names each misplaced or untranslated text that is planted, and passes the windows mended for it.</summary>
public sealed class ScreenCheckTests : IDisposable
{
    /// <summary>
    /// PlantedFaults looks for this name as the end of an object's path, so an object planted
    /// without it goes unseen there.
    /// </summary>
    const string Planted = "Planted";

    // By what the check must say of the planted label.
    static readonly Dictionary<string, Action<SceneObject>> plantings = new()
    {
        ["touches the edge of its box"] = layer =>
        {
            // Wrapping is off because a wrapped text could break into lines that fit the well's
            // 240 instead of running out to its sides.
            var label = Kit.Value(Well(layer, 240), Theme.Heading).Fill(0).Named(Planted);
            (label.Text, label.Wraps) = ("Far too wide", false);
        },
        ["touches the picture"] = layer =>
        {
            var well = Well(layer, 520);
            Kit.Icon(well, Pictures.Bell, 60).At(Anchor.Left, 40);
            // Left alignment starts the text at the inset of 72, close to the icon; centred in the
            // well, it would stand away from it.
            Kit.Value(well, Theme.Heading, TextAnchor.MiddleLeft).Fill(72, 0, 20, 0).Named(Planted).Text = "Beside";
        },
        ["leaves the screen"] = layer =>
            Kit.Value(layer, Theme.Heading).Snug().At(Anchor.TopRight, 0, -600).Named(Planted).Text = "Off the edge",
        ["breaks a line between a number and its word"] = layer =>
            Kit.Value(Well(layer, 520), Theme.Heading).Sized(400, 140).Named(Planted).Text = "Every 12\nhours",
        ["breaks a line inside a word"] = layer =>
            Kit.Value(Well(layer, 520), Theme.Heading).Sized(240, 140).Named(Planted).Text = "ありがとうございました",
        ["is wider than its button"] = layer =>
            Kit.Tile(Kit.Row(layer, 300).At(0, 200), Pictures.Gift, null, size: 100).Caption.Named(Planted).Text = "Collection",
        ["lies over the text"] = layer =>
        {
            Kit.Value(layer, Theme.Heading).Snug().At(0, 300).Text = "+30";
            // Only 12 to the side of the first text, so the two overlap; the name is on this one,
            // and the fault must be told of it.
            Kit.Value(layer, Theme.Heading).Snug().At(12, 300).Named(Planted).Text = "+1";
        },
        ["lies over the picture"] = layer =>
        {
            Kit.Icon(layer, Pictures.Coin, 90).At(0, 300);
            // One order higher than the icon's layer, so that the text is drawn over the picture
            // and not under it.
            var above = Kit.Layer(layer, "Above", Order.Page + 1);
            Kit.Value(above, Theme.Heading).Snug().At(0, 300).Named(Planted).Text = "Card box";
        },
        ["is cut by the screen's edge"] = layer => Kit.Icon(layer, Pictures.Coin, 90).At(Anchor.Right, 0, 300).Named(Planted),
    };

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own game and
    /// nothing planted carries over to the next.
    /// </summary>
    readonly GameDriver game = new();

    /// <summary>
    /// A key serves twice: it names the test case and is the wording that the report must contain,
    /// so a key has to follow the check's message.
    /// </summary>
    public static TheoryData<string> Plantings => [.. plantings.Keys];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Plantings))]
    public void APlantedFaultIsNamedWithItsLabel(string fault)
    {
        game.StartInLobby();
        Assert.Empty(PlantedFaults());

        plantings[fault](Kit.Layer(Canvas_Root.inst, "Fixture", Order.Page));
        Assert.Contains(PlantedFaults(), said => said.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void ATextUnderAToastIsNamed()
    {
        game.StartInLobby();
        Canvas_TopBar.inst.SetOtherLobbyWindow();
        Kit.Value(Kit.Layer(Canvas_Root.inst, "Fixture", Order.Page), Theme.Heading).Snug().At(Anchor.Bottom, 0, 66).Named(Planted)
            .Text = "Shop";
        Canvas_MessageBase.inst.CenterMsg("A toast over the foot of the screen");
        // The check sees the screen as it stands at the call, so the toast must have come up by
        // now and not yet have gone.
        game.Wait(0.5f);
        Assert.Contains(PlantedFaults(), said => said.Contains("lies under the message", StringComparison.Ordinal));
    }

    [Fact]
    public void ATextUnderTheGuidesArrowIsNamed()
    {
        game.StartInLobby();
        var target = Canvas_Lobby.inst.Button_Play_Stage.Object;
        var label = Kit.Value(Kit.Layer(Canvas_Root.inst, "Fixture", Order.Page), Theme.Heading).Sized(400, 100).Named(Planted);
        label.Text = "Under the arrow";
        // World y grows upwards, so this is 150 below the button's lower edge, where the arrow
        // that points at it covers the label.
        label.Object.WorldPosition = new Vector2(target.WorldCentre.X, target.WorldRect.Min.Y - 150);
        Canvas_Arrow.inst.Show();
        Canvas_Arrow.inst.SetPointingTarget(target, null, null, null, isAutoClosed: true, null, flickingTime: 3);
        Assert.Contains(PlantedFaults(), said => said.Contains("lies under the message Canvas_Root/Canvas_Arrow", StringComparison.Ordinal));
    }

    [Fact]
    public void WhatLiesUnderTheBannerIsNamedAndTheLobbyStandsClearOfIt()
    {
        game.Switch(on: true, nameof(GM.IsBannerInit)).StartInLobby().Wait(1);
        // Unfiltered, unlike PlantedFaults: a fault anywhere in the lobby with the banner on fails
        // here, before anything is planted.
        Assert.Empty(ScreenCheck.FaultsOf(game));

        Kit.Value(Kit.Layer(Canvas_Root.inst, "Fixture", Order.Page), Theme.Heading).Snug().At(Anchor.Bottom, 0, 40).Named(Planted)
            .Text = "Under";
        Assert.Contains(PlantedFaults(), said => said.Contains("lies under the banner", StringComparison.Ordinal));
    }

    /// <summary>A bright button whose tap only refuses is named; greyed with its reason it passes, and so do the mended windows.</summary>
    [Fact]
    public void AControlThatLooksAbleWhileItsTapOnlyRefusesIsNamed()
    {
        game.StartInLobby();
        // The lobby has to pass first, so that the fault found later can only come from the button
        // added below.
        Assert.Empty(ScreenCheck.FaultsOfTaps(game));

        var button = Kit.Button(Kit.Layer(Canvas_Root.inst, "Fixture", Order.Page), "Name_Rate", Theme.Blue).At(0, 300).Named(Planted);
        // The tap does nothing but show a message, which is what the check takes for a refusal.
        button.OnPointClick = () => Canvas_MessageBase.inst.CenterMsgByTextId("MsgNoLink");
        // FaultsOfTaps is called directly here, without the frame that PlantedFaults would run
        // first, so the new button gets its frame from this step.
        game.Host.Step();
        Assert.Contains(ScreenCheck.FaultsOfTaps(game), said => said.Contains($"/{Planted} looks as if it acts", StringComparison.Ordinal));

        // Gives as the reason the same text that the tap shows; the button still refuses, but no
        // longer looks able.
        button.ShowCanAct(false, "MsgNoLink");
        Assert.Empty(ScreenCheck.FaultsOfTaps(game));
    }

    [Theory]
    [InlineData(nameof(Canvas_Setting))]
    [InlineData(nameof(Canvas_Creadit))]
    public void TheWindowsMendedForTheirRefusingControlsPassTheTaps(string screen)
    {
        // Single throws unless exactly one screen has the name, so a renamed screen fails the test
        // instead of dropping out of it.
        ScreenAttribute.All().Single(found => found.Name == screen).SetUp(game);
        Assert.Empty(ScreenCheck.FaultsOfTaps(game));
    }

    [Fact]
    public void AStripWithATicketInAPlayPassesTheTaps()
    {
        game.Begin(PlayKind.Idle).Wait(seconds: 2);
        // Scrolls the strip to its end to bring the ticket within reach. The CanTap assertion
        // below proves that it is, as an empty list of faults would say nothing about a ticket
        // that can't be tapped.
        Canvas_TopBar.inst.Scroll_View_Items.Progress = 1;
        game.Wait(seconds: 1);
        Assert.True(GameDriver.CanTap(Canvas_TopBar.inst.ItemSlots.Single(slot => slot.Stack.itemInfo_id == ItemIds.DungeonTicket)));
        Assert.Empty(ScreenCheck.FaultsOfTaps(game));
    }

    [Fact]
    public void EnglishInAnotherLanguagesPlaceIsNamedUnlessTheWordIsTheSameThere()
    {
        game.Host.Locale = "de";
        game.StartInLobby();
        var layer = Kit.Layer(Canvas_Root.inst, "Fixture", Order.Page);
        var label = Kit.Value(Well(layer, 520), Theme.Heading).Fill(Theme.Gap).Named(Planted);

        // Names the language outright, and so puts the English words into a game that runs in
        // German.
        label.Text = TextInfoSheet.GetText("Name_Help", Language.English);
        Assert.Contains(PlantedFaults(), said => said.Contains("shows the English of Name_Help", StringComparison.Ordinal));
        // Without a language this gives the German text, which for this id is the same word as the
        // English, so matching the English alone must not count as a fault.
        label.Text = TextInfoSheet.GetText("Name_Pause");
        Assert.Empty(PlantedFaults());
    }

    [Fact]
    public void AChineseLineThatBeginsWithAParticleIsNamedUnlessItBeginsAWord()
    {
        game.Host.Locale = "zh";
        game.StartInLobby();
        var well = Kit.Surface(Kit.Layer(Canvas_Root.inst, "Fixture", Order.Page), Art.Well).At(0, 0).Sized(520, 400).Object;
        var label = Kit.Value(well, Theme.Heading).Sized(240, 300);
        var mark = Label.PhraseMark;

        // The marks part the phrases between which a line may break. Here 后 is a phrase of its
        // own, so in a label 240 wide it falls to the start of the second line; the next text
        // joins it to 本页, and the two stay together.
        label.Named(Planted).Text = $"看完{mark}本页{mark}后，可{mark}关闭{mark}窗口";
        Assert.Contains(PlantedFaults(), said => said.Contains("begins a line with a particle: 看完本页 / 后", StringComparison.Ordinal));
        label.Text = $"看完{mark}本页后，可{mark}关闭{mark}窗口";
        Assert.Empty(PlantedFaults());
        // 中文 is a whole word after its mark, so a line may begin there although 中 can also stand
        // as a particle.
        label.Text = $"语言{mark}已设为{mark}中文";
        Assert.Empty(PlantedFaults());
    }

    [Theory]
    [InlineData("de", "1,041", "writes a number the English way")]
    [InlineData("de", "1041", "leaves a number of 1,000 or more ungrouped")]
    [InlineData("en", "1041", "leaves a number of 1,000 or more ungrouped")]
    public void ANumberWrittenOtherwiseThanItsLanguageWritesItIsNamed(string locale, string figure, string fault)
    {
        // German groups 1041 as 1.041: the comma is the English way and bare digits lack the
        // grouping. NumberText.Of below writes the figure as the current locale does, which must
        // pass.
        game.Host.Locale = locale;
        game.StartInLobby();
        var label = Kit.Value(Well(Kit.Layer(Canvas_Root.inst, "Fixture", Order.Page), 520), Theme.Heading).Fill(Theme.Gap);
        label.Named(Planted).Text = figure;
        Assert.Contains(PlantedFaults(), said => said.Contains(fault, StringComparison.Ordinal));

        label.Text = NumberText.Of(1041);
        Assert.Empty(PlantedFaults());
    }

    [Theory]
    [InlineData("fr", "STAGE 14")]
    [InlineData("de", "Dungeon ticket ×10")]
    [InlineData("ja", "ステージ14 Level 3")]
    public void AnEnglishWordThatTheCodeWroteIntoAnotherLanguageIsNamed(string locale, string text)
    {
        game.Host.Locale = locale;
        game.StartInLobby();
        var label = Kit.Value(Well(Kit.Layer(Canvas_Root.inst, "Fixture", Order.Page), 520), Theme.Heading).Fill(Theme.Gap);
        label.Named(Planted).Text = text;
        Assert.Contains(PlantedFaults(), said => said.Contains("shows the English word", StringComparison.Ordinal));

        // The same words as the language writes them, and a word that it shares with English.
        string[] written = [NumberNames.StageHeading(14), PairText.Count(ItemInfoSheet.Find(ItemIds.DungeonTicket)?.GetName(), 10), TextInfoSheet.GetText("Name_Relax") ?? ""];
        foreach (string words in written)
        {
            // The same label is reused, so the English text that was just reported is gone before
            // the proper words are checked.
            label.Text = words;
            Assert.Empty(PlantedFaults());
        }
    }

    [Theory]
    [InlineData("en", "STAGE 4,992")]
    [InlineData("de", "ETAPPE 4.992")]
    [InlineData("fr", "Étape 4\u00A0992")]
    public void AGroupedStageNumberIsNamedAndAnUngroupedOnePasses(string locale, string heading)
    {
        game.Host.Locale = locale;
        // A stage above 999 makes the lobby's own headings subject to the rule too, so they must
        // already show 4992 without a separator.
        game.StartInLobby(player => (player.curStageNumber, player.maxStageNumber) = (4992, 4992));
        Assert.Empty(ScreenCheck.FaultsOf(game));

        var label = Kit.Value(Well(Kit.Layer(Canvas_Root.inst, "Fixture", Order.Page), 520), Theme.Heading).Fill(Theme.Gap);
        label.Named(Planted).Text = heading;
        Assert.Contains(PlantedFaults(), said => said.Contains("groups the number of a stage", StringComparison.Ordinal));
        label.Text = NumberNames.StageHeading(4992);
        Assert.Empty(PlantedFaults());

        // Writes the count into the top bar's own label, which isn't named Planted; hence the
        // separate step and the unfiltered FaultsOf that follow.
        Canvas_TopBar.inst.Tmp_Stage.Text = CountText.Of(4992, 4992);
        game.Host.Step();
        Assert.Contains(ScreenCheck.FaultsOf(game), said => said.Contains("groups the number of a stage", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("German", nameof(Canvas_Help))]
    [InlineData("Russian", nameof(Canvas_Setting))]
    [InlineData("Japanese", nameof(Canvas_Lobby))]
    [InlineData("English", nameof(Canvas_Lobby) + "-veteran")]
    [InlineData("Japanese", nameof(Canvas_Thanks))]
    [InlineData("Japanese", nameof(Canvas_Lose))]
    [InlineData("Chinese", nameof(Canvas_Collection) + "-exchange")]
    [InlineData("German", nameof(Canvas_Lobby) + "-veteran")]
    [InlineData("Vietnamese", nameof(Canvas_IdleStageSuccess))]
    public void TheWindowsMendedForTheirWordsAndCountsPassTheCheck(string language, string screen)
    {
        // Turns the language's name into the locale that the host takes. A language added to the
        // cases needs an arm here, or its screen is checked in English.
        game.Host.Locale = Enum.Parse<Language>(language) switch
        {
            Language.German => "de",
            Language.Russian => "ru",
            Language.Japanese => "ja",
            Language.Chinese => "zh",
            Language.Vietnamese => "vi",
            _ => "en",
        };
        ScreenAttribute.All().Single(found => found.Name == screen).SetUp(game);

        Assert.Empty(ScreenCheck.FaultsOf(game));
    }

    /// <summary>
    /// A box 140 high in the middle of the layer; the width decides whether the text planted in it
    /// has room.
    /// </summary>
    static SceneObject Well(SceneObject layer, float width) => Kit.Surface(layer, Art.Well).At(0, 0).Sized(width, 140).Object;

    IEnumerable<string> PlantedFaults()
    {
        // Runs a frame so that a text set just before the call is on the screen when it is
        // checked. This isn't an iterator, so the step happens at the call and not when the result
        // is read.
        game.Host.Step();
        // The slash and the space enclose the whole last name of a path: "/Planted leaves the
        // screen" matches, while "/PlantedMore leaves the screen" doesn't.
        return ScreenCheck.FaultsOf(game).Where(said => said.Contains($"/{Planted} ", StringComparison.Ordinal));
    }
}
