namespace Tarvolo.Engine;

/// <summary>The files shipped with the game, addressed by their path under <c>assets/</c>.</summary>
public static class Assets
{
    /// <summary>Beside a published program; further up in a source checkout.</summary>
    public static string Root { get; } = FindRoot();

    public static string PathOf(string name) => Path.Combine(Root, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's text, or null after an error naming it has been logged.</summary>
    public static string? ReadText(string name)
    {
        try
        {
            return File.ReadAllText(PathOf(name));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Asset '{name}' is missing or cannot be read");
            return null;
        }
    }

    /// <summary>The names of the matching files in and below a folder, in a fixed order.</summary>
    public static IEnumerable<string> List(string folder, string pattern) =>
        Directory.Exists(PathOf(folder))
            ? Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    public static void ReportBroken(string name, Exception reason) => Log.Error($"Asset '{name}' is broken: {reason.Message}");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(candidate))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }
}
