/*
 * Builds the "play" command, which first rehearses the game without a window, at the real window's
 * size, to learn its buttons and cells. WindowPlayer then gets the learnt legs in order.
 */
using System.CommandLine;

namespace TwoTurns.Tools;

/// <summary>Plays the real program, which stands at its title in English, by real pointer events.</summary>
static class PlayCommand
{
    public static Command Create()
    {
        var window = new Argument<string>("WINDOW") { Description = "The X id of the game's window" };
        var returning = new Option<bool>("--returning") { Description = "Stage 1 is already won: only find that in the lobby" };
        var command = new Command("play", "Win the tutorial and stage 1 in a real window, as a new player") { window, returning };
        command.SetAction(parsed => Run(new XWindow(parsed.GetRequiredValue(window)), parsed.GetValue(returning)));
        return command;
    }

    static int Run(XWindow window, bool isReturning)
    {
        var rehearsal = new Rehearsal(window.Size);
        var player = new WindowPlayer(window, rehearsal);
        // Order matters: the tutorial's leg ends at the result window whose Home button the first
        // stage's leg presses first.
        List<Leg> legs = isReturning ? [rehearsal.Return] : [rehearsal.Tutorial, rehearsal.FirstStage];
        try
        {
            legs.ForEach(player.Play);
            return 0;
        }
        catch (Exception e) when (e is TimeoutException or IOException)
        {
            // A timeout or I/O failure during a leg becomes exit code 1; other exceptions pass
            // through.
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }
}
