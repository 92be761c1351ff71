namespace TwoTurns.Tools;

/// <summary>Every widget of the kit on one sheet, and a line in each script.</summary>
static class KitSheet
{
    [Screen("Kit")]
    static void Widgets(GameDriver game)
    {
        var sheet = game.Start().BlankSheet();
        var counters = Kit.Row(sheet, 100, Theme.SmallGap).Across(Anchor.Top, -66, 100);
        (Picture, string)[] figures =
            [(Pictures.Star, NumberText.Of(12480)), (Pictures.Flag, "14 / 14"), (Pictures.Coin, NumberText.Of(3265)), (Pictures.Diamond, "180")];
        foreach (var (picture, text) in figures)
        {
            Kit.Counter(counters, picture, out _, out var value);
            value.Text = text;
        }

        var list = Kit.ScrollList(Kit.Panel(sheet, "Name_Shop", out _, out _));
        AddButtons(list);
        AddPictures(list);
        AddMeters(list);
        string[] lines =
        [
            "같은 그림 두 장을 이어 보세요", "同じ絵のカードをつなげよう", "连接两张相同的卡片",
            "Соедините две одинаковые карты", "Nối hai thẻ giống nhau",
            TextInfoSheet.GetText("Tuto_PageTwoTurns") ?? "",
        ];
        foreach (string line in lines)
            Kit.Paragraph(list, null, Theme.Body).Text = line;

        Kit.Toast(sheet, out var band, out var message, out var icon, out _).At(Anchor.Bottom, 0, 64);
        (message.Text, icon.Picture, band.Alpha) = (TextInfoSheet.GetText("MixedCard"), Pictures.Bulb, 0.65f);
        game.Host.Step();
    }

    /// <summary>The sky with nothing of the game on it.</summary>
    static SceneObject BlankSheet(this GameDriver game)
    {
        GM.inst.SetActive(false);
        var sheet = Kit.Layer(new SceneObject("Sheet", game.Host.World.Root).AsScreen(), "Kit", Order.TitleFade);
        sheet.AddChild(Sky.Day());
        return sheet;
    }

    static void AddButtons(SceneObject list)
    {
        var main = Kit.Row(list, Theme.ButtonHeight);
        Kit.Button(main, "Name_Play", Theme.Green);
        Kit.Button(main, null, Theme.Orange, icon: Pictures.Coin).Caption.Text = "300";
        var small = Kit.Row(list, 100, Theme.SmallGap);
        foreach (var glyph in (Picture[])[Glyphs.Left, Glyphs.Right, Glyphs.Plus, Glyphs.Tick, Glyphs.Home, Glyphs.Refresh, Glyphs.Shuffle])
            Kit.IconButton(small, glyph, Theme.Blue);
        Kit.IconButton(small, Glyphs.Play, Theme.Purple).SetInteractable(false);
    }

    static void AddPictures(SceneObject list)
    {
        var cards = Kit.Row(list, 150);
        Kit.Card(cards, Pictures.Frog, 128);
        Kit.Card(cards, Pictures.Fox, 128, Art.SelectedCard);
        Kit.Card(cards, Pictures.Apple, 128, Art.HintedCard);
        foreach (var background in (Picture[])[Art.Well, Art.LitWell])
        {
            Kit.Slot(cards, 150, out var icon, out var count, background);
            (icon.Picture, count.Text) = (Pictures.Gift, NumberText.Times(3));
        }
        var band = Kit.Surface(list, Art.Glass).Across(Anchor.Centre, 0, 240);
        var tiles = Kit.Row(band, 144, 70).Across(Anchor.Top, -100, 144);
        Kit.Badge(Kit.Tile(tiles, Pictures.Calendar, "Name_Daily"));
        Kit.Tile(tiles, Pictures.Cart, "Name_Shop");
        Kit.Tile(tiles, Pictures.Gear, "Name_Settings");
    }

    static void AddMeters(SceneObject list)
    {
        var stats = Kit.Row(list, 170);
        Kit.Stat(stats, "Name_Stage").Text = "14";
        Kit.Stat(stats, "Name_Time").Text = "01:05";
        Kit.Value(stats, Theme.Shout).Sized(240, 140).Text = "34";
        var meters = Kit.Row(list, Theme.SmallestTarget, 60);
        Kit.ProgressBar(meters, Theme.Green, out var fill, 360);
        fill.FillAmount = 0.7f;
        Kit.Slider(meters, Theme.Blue, 400).Value = 0.4f;
    }
}
