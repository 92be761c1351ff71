/*
 * Builds the "soak" command, which plays a row of seeds one after another and reports those that
 * fail. Create defines and validates the options, and Run gives each seed its own SoakRun while
 * one Tally gathers over them all. A failing seed does not stop the rest; it only makes the exit
 * code 1.
 */
using System.CommandLine;
using System.Globalization;

namespace TwoTurns.Tools;

/// <summary>Plays seed after seed at random, and fails if any of them finds a fault.</summary>
static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed", DefaultValueFactory = _ => 1 };
        var seeds = AtLeastOne(new Option<int>("--seeds") { Description = "How many seeds in a row", DefaultValueFactory = _ => 1 });
        var minutes = AtLeastOne(
            new Option<int>("--minutes") { Description = "Of game time, for each seed", DefaultValueFactory = _ => 10 });
        var pictures = new Option<DirectoryInfo>("--pictures") { Description = "Paint each fault into this folder" };
        var command = new Command("soak", "Play at random, as fast as possible, and watch for faults")
        {
            seed, seeds, minutes, pictures,
        };
        command.SetAction(parsed =>
            Run(parsed.GetValue(seed), parsed.GetValue(seeds), parsed.GetValue(minutes), parsed.GetValue(pictures)));
        return command;
    }

    /// <summary>An option left out stands for its default; a value that is no number is the parser's to report.</summary>
    static Option<int> AtLeastOne(Option<int> option)
    {
        // Only a single given token that parses to a number below 1 is refused here, such as
        // "--seeds 0", which would otherwise play nothing and pass.
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var given] && int.TryParse(given.Value, CultureInfo.InvariantCulture, out int value) && value < 1)
                result.AddError($"{option.Name} must be at least 1.");
        });
        return option;
    }

    static int Run(int firstSeed, int seeds, int minutes, DirectoryInfo? pictures)
    {
        var tally = new Tally();
        int failed = 0;
        // With --seed 7 and --seeds 3 this plays 7, 8 and 9, so a failing seed can be played again
        // alone by its number.
        foreach (int seed in Enumerable.Range(firstSeed, seeds))
        {
            using var run = new SoakRun(seed, tally);
            // Play returns null for a run without a fault, otherwise the report to print.
            if (run.Play(minutes) is not { } report)
                continue;
            failed++;
            Console.Error.WriteLine(report);
            if (pictures is null)
                continue;
            pictures.Create();
            // The run is disposed at the end of each pass, so the picture has to be taken here,
            // while its game still stands as the fault left it.
            run.Game.Host.SavePng(Path.Combine(pictures.FullName, $"seed-{seed}.png"));
        }
        tally.Print(Console.Out);
        Console.WriteLine($"{seeds} seeds of {minutes} minutes played, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
