/*
 * Builds the sounds command, which renders each sound event to a WAV file without starting a game,
 * and reports its length and peak.
 */
using System.CommandLine;

namespace Tarvolo.Playtest;

internal static class SoundsVerb
{
    public static Command Command()
    {
        var command = new Command("sounds", "A WAV of each sound event") { Arguments.Folder };
        command.SetAction(line =>
        {
            // No game runs, so nothing else shows what is wrong with a recipe.
            Log.Written += entry => Console.Error.WriteLine(entry);
            var folder = Directory.CreateDirectory(line.GetRequiredValue(Arguments.Folder)).FullName;
            foreach (var path in Audio.Events)
            {
                // Drops the first part of the path and joins the others with hyphens: a/b/c
                // becomes b-c.wav.
                var file = Path.Combine(folder, string.Join('-', path.Split('/')[1..]) + ".wav");
                var sound = Audio.Render(path);
                sound.WriteWav(file);
                Report.Line(new { path, file, seconds = Math.Round(sound.Seconds, 3), peak = Math.Round(sound.Peak, 3) });
            }
        });
        return command;
    }
}
