/*
 * Builds the soak command, which drives one game run with random input for a simulated time and
 * compares the heap before and after. It reports matches, errors and both heap sizes, but only
 * getting stuck changes the exit code.
 */
using System.CommandLine;

namespace Tarvolo.Playtest;

internal static class SoakVerb
{
    private const double BytesPerMb = 1024 * 1024;

    public static Command Command()
    {
        var minutes = new Option<int>("--minutes") { Description = "Simulated minutes", HelpName = "M", Required = true }
            .Positive();
        var seed = new Option<int>("--seed") { Description = "The seed", HelpName = "S", Required = true };
        var command = new Command("soak", "Random touches, keys, resizes, focus changes and home exits") { minutes, seed };
        command.SetAction(line =>
        {
            using var run = new GameRun(new RunOptions(line.GetValue(Arguments.DataDir), line.GetValue(seed)));
            var soak = new Soak(run);
            // Comes before the first measurement, so that what a minigame loads once and keeps is
            // in both figures and does not look like growth.
            soak.VisitEveryMinigame();
            var heapMbStart = HeapMb();
            var gotThrough = StuckException.Avoided(() => soak.Rampage(TimeSpan.FromMinutes(line.GetValue(minutes))));
            Report.Line(new
            {
                minutes = line.GetValue(minutes),
                matches = soak.Matches,
                errors = run.Errors,
                heapMbStart,
                heapMbEnd = HeapMb(),
            });
            return gotThrough ? 0 : 1;
        });
        return command;
    }

    private static double HeapMb()
    {
        // Lines that wait to be written would count as heap.
        PlatformServices.Platform.Data.Flush();
        // Collects first, so that garbage not yet freed is left out of the figure.
        return Math.Round(GC.GetTotalMemory(forceFullCollection: true) / BytesPerMb, 2);
    }
}
