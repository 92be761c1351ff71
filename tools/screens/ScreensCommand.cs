/*
 * Builds the "screens" command, which paints each chosen screen in each chosen language and
 * reports its faults. Run walks the languages, then the setups that ScreenAttribute.All lists, and
 * gives each pairing a game of its own. The picture is saved first, then the still screen is
 * checked, then the taps are tried. Faults go to standard error, the totals to standard output,
 * and the exit code tells whether the run passed.
 */
using System.CommandLine;

namespace TwoTurns.Tools;

/// <summary>Paints every screen into PNG files and fails for anything that a player could not read or press.</summary>
static class ScreensCommand
{
    /// <summary>
    /// Language names serve as the values of --lang and as subfolder names; the locale is what the
    /// game's host is given. A language missing here can be neither painted nor asked for.
    /// </summary>
    static readonly (Language Language, string Locale)[] languages =
    [
        (Language.English, "en"), (Language.Korean, "ko"), (Language.Japanese, "ja"), (Language.Chinese, "zh"),
        (Language.Spanish, "es"), (Language.French, "fr"), (Language.German, "de"), (Language.Vietnamese, "vi"),
        (Language.Russian, "ru"), (Language.Indonesian, "id"),
    ];

    public static Command Create()
    {
        var folder = new Argument<string>("OUTDIR");
        var language = new Option<string>("--lang") { Description = "Only this language. Otherwise each but English gets a subfolder" };
        // Takes the enum's names, so "Korean" is accepted and "ko" is refused.
        language.AcceptOnlyFromAmong([.. languages.Select(l => l.Language.ToString())]);
        var only = new Option<string[]>("--only")
        {
            Description = "Only screens whose name contains one of these",
            AllowMultipleArgumentsPerToken = true,
        };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 540 };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 960 };
        var banner = new Option<bool>("--banner") { Description = "With the banner advert on" };
        var command = new Command("screens", "Paint every screen as PNG files and check its text")
        {
            folder, language, only, width, height, banner,
        };
        command.SetAction(parsed => Run(
            parsed.GetRequiredValue(folder), parsed.GetValue(language), parsed.GetValue(only) ?? [],
            new Viewport(parsed.GetValue(width), parsed.GetValue(height)), parsed.GetValue(banner)));
        return command;
    }

    static int Run(string outDir, string? onlyLanguage, string[] only, Viewport viewport, bool banner)
    {
        int painted = 0, faults = 0;
        foreach (var (language, locale) in languages.Where(l => onlyLanguage is null || l.Language.ToString() == onlyLanguage))
        {
            // Without --lang, English goes straight into OUTDIR and Korean into OUTDIR/Korean.
            // With --lang Korean, the pictures land in OUTDIR itself.
            string folder = onlyLanguage is null && language != Language.English ? Path.Combine(outDir, language.ToString()) : outDir;
            Directory.CreateDirectory(folder);
            // The match is a case-sensitive substring, so "Canvas_Shop" also selects
            // "Canvas_Shop-end" and "Canvas_Shop-bought".
            foreach (var (name, setUp) in ScreenAttribute.All().Where(screen => only.Length == 0 || only.Any(screen.Name.Contains)))
            {
                using var game = SetUp();
                game.Host.SavePng(Path.Combine(folder, name + ".png"));
                painted++;

                // The taps change the game, so the screen is looked at first.
                var seen = ScreenCheck.FaultsOf(game).ToList();
                foreach (string fault in seen.Concat(ScreenCheck.FaultsOfTaps(game, afresh: SetUp)))
                {
                    Console.Error.WriteLine($"{language} {name}: {fault}");
                    faults++;
                }

                // Also handed to FaultsOfTaps, which can thus build the same screen afresh.
                // Locale, viewport, settings and banner must be in place before setUp, because
                // that is what starts the game.
                GameDriver SetUp()
                {
                    var game = new GameDriver();
                    (game.Host.Locale, game.Host.Viewport) = (locale, viewport);
                    game.Settings.Overlay($$"""{ "{{nameof(GM._IsMessageTest)}}": true }""");
                    game.Switch(banner, nameof(GM.IsBannerInit));
                    setUp(game);
                    return game;
                }
            }
        }
        Console.WriteLine($"{painted} screens painted, {faults} faults");
        // A filter that matches no screen paints nothing and so fails, rather than passing with
        // zero faults.
        return faults == 0 && painted > 0 ? 0 : 1;
    }
}
