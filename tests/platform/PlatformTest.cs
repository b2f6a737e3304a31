/*
 * Runs the platform services in a temporary folder for the length of a test and collects the
 * warnings they log. The constructor starts them, Reopen stands for the next run of the program on
 * the same data, and Dispose stops them before the folder is deleted.
 */
using Newtonsoft.Json.Linq;
using Tarvolo.PlatformServices;

namespace Tarvolo.Tests;

/// <summary>The local services on the simulated clock, in a data folder of the test's own.</summary>
public abstract class PlatformTest : EngineTest
{
    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("tarvolo-test-");

    protected PlatformTest()
    {
        // Subscribed before the start, so that warnings raised while starting are caught too.
        Log.Written += RecordWarning;
        Platform.Start(Folder, simulatedClock: true);
    }

    protected string Folder => _scratch.FullName;
    protected List<string> Warnings { get; } = [];

    public override void Dispose()
    {
        Platform.Stop();
        Log.Written -= RecordWarning;
        _scratch.Delete(recursive: true);
        base.Dispose();
    }

    protected string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>
    /// Callers do not flush first, yet expect their values afterwards. Warnings collected earlier
    /// stay in the list.
    /// </summary>
    protected void Reopen() => Platform.Start(Folder, simulatedClock: true);

    protected List<JObject> Lines(string file)
    {
        // Pending writes must reach the disk before the file is read. A missing file counts as no
        // lines.
        Platform.Data.Flush();
        return File.Exists(PathOf(file)) ? [.. File.ReadLines(PathOf(file)).Select(JsonText.ParseObject)] : [];
    }

    private void RecordWarning(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning)
            Warnings.Add(entry.Message);
    }
}
