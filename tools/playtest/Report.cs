using System.Text.Json;

namespace Tarvolo.Playtest;

/// <summary>Standard output, which carries the results and nothing else.</summary>
internal static class Report
{
    private static TextWriter _results = Console.Out;

    /// <summary>From here on, whatever else is printed goes to standard error.</summary>
    public static void TakeStandardOutput()
    {
        _results = Console.Out;
        Console.SetOut(Console.Error);
    }

    public static void Line(object fields) => _results.WriteLine(JsonSerializer.Serialize(fields));
}
