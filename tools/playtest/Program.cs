/*
 * Parses the arguments, runs the chosen verb and turns the outcome into an exit code. An expected
 * exception prints its message and gives 1.
 */
using System.CommandLine;
using Tarvolo.Desktop;
using Tarvolo.Playtest;

var commands = new RootCommand("Plays Tarvolo without a window, through touches and keys. Prints one JSON object a line.")
{
    MatchVerb.Command(),
    TournamentVerb.Command(),
    ShotsVerb.Command(),
    SoundsVerb.Command(),
    BenchVerb.Command(),
    SoakVerb.Command(),
    Arguments.DataDir,
};

var line = commands.Parse(args);
// Has to be picked before the next line, which points Console.Out at standard error.
var help = line.Errors.Count > 0 ? Console.Error : Console.Out;
Report.TakeStandardOutput();
using var errors = new ErrorCount();
try
{
    var exitCode = line.Invoke(new InvocationConfiguration
    {
        Output = help,
        EnableDefaultExceptionHandler = false,
        ProcessTerminationTimeout = null,
    });
    // A logged error fails the run even if the verb succeeded.
    return errors.Value > 0 ? 1 : exitCode;
}
catch (Exception exception) when (exception is StuckException or WindowException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
