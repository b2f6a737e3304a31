using System.Diagnostics;
using Newtonsoft.Json.Linq;

// Each test fills the cores by itself, and some start the process-wide engine.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tarvolo.EndToEnd;

/// <summary>A program run from outside, in the root of the checkout.</summary>
internal sealed class Command : IDisposable
{
    /// <summary>Only there to end a hang.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private static readonly SemaphoreSlim Cores = new(Environment.ProcessorCount);

    private readonly string _line;
    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    /// <param name="line">For the shell; it may begin with variables to set.</param>
    public Command(string line)
    {
        _line = line;
        _process = Process.Start(new ProcessStartInfo("bash", ["-c", $"exec env {line}"])
        {
            WorkingDirectory = Path.GetDirectoryName(Assets.Root),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _output = _process.StandardOutput.ReadToEndAsync();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => _process.HasExited;

    public static async Task<Outcome> Run(string line)
    {
        await Cores.WaitAsync();
        try
        {
            using var command = new Command(line);
            return await command.Ended();
        }
        finally
        {
            Cores.Release();
        }
    }

    /// <summary>The lines of a playtest that has to succeed.</summary>
    public static async Task<JObject[]> Playtest(string arguments)
    {
        var output = (await Run($"./playtest {arguments}")).Succeeded();
        return [.. output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(JObject.Parse)];
    }

    public async Task<Outcome> Ended()
    {
        await _process.WaitForExitAsync().WaitAsync(Patience);
        return new Outcome(_line, _process.ExitCode, await _output, await _errors);
    }

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }

    public sealed record Outcome(string Line, int ExitCode, string Output, string Errors)
    {
        public string Succeeded()
        {
            Assert.True(ExitCode == 0, $"{Line} ended with {ExitCode}:\n{Output}{Errors}");
            return Output;
        }
    }
}
