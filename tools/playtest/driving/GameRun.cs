using System.Runtime.CompilerServices;

namespace Tarvolo.Playtest;

/// <summary>The real game, started from nothing on a simulated clock. The engine is process-wide: one at a time.</summary>
internal sealed class GameRun : IDisposable
{
    private const float Patience = 30f;

    private readonly ErrorCount _errors = new();
    private readonly string? _temporaryFolder;
    private UIManager? _ui;

    public GameRun(RunOptions options)
    {
        Options = options;
        if (options.DataFolder is null)
        {
            _temporaryFolder = Directory.CreateTempSubdirectory("tarvolo-playtest-").FullName;
            if (options.RemoteConfig is not null)
                File.WriteAllText(Path.Combine(_temporaryFolder, "remote-config.json"), options.RemoteConfig);
        }
        TarvoloApp.Start(new HeadlessHost { SystemLanguage = options.Language }, new AppOptions
        {
            DataFolder = options.DataFolder ?? _temporaryFolder!,
            Seed = options.Seed,
            WindowWidth = options.Size.Width,
            WindowHeight = options.Size.Height,
            SimulatedClock = true,
        });
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public RunOptions Options { get; }
    public int Errors => _errors.Value;

    /// <summary>How many times people have been seated, so that they do not play each match alike.</summary>
    public int Matches { get; set; }

    /// <summary>Only once loading is over.</summary>
    public static DataFacade Data => DiContainer.Resolve<DataFacade>();

    /// <summary>Unknown while loading and during a minigame.</summary>
    public ScreenType Screen
    {
        get
        {
            if (_ui is not { IsLive: true })
                _ui = Scenes.All<UIManager>().FirstOrDefault();
            return _ui?.ShownScreen ?? ScreenType.Unknown;
        }
    }

    public void Step()
    {
        Runtime.Step(1f / Options.Fps);
        Stepped?.Invoke();
    }

    public void Pass(float seconds)
    {
        for (var frames = MathF.Ceiling(seconds * Options.Fps); frames > 0; frames--)
            Step();
    }

    /// <exception cref="StuckException">It did not come true in time.</exception>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var giveUpAt = Time.UnscaledNow + Patience;
        while (!condition())
        {
            if (Time.UnscaledNow > giveUpAt)
                throw new StuckException(
                    $"Waited {Patience} s in vain for {what} (screen {Screen}, scene {Scenes.Current.Name}).");
            Step();
        }
    }

    public void Dispose()
    {
        TarvoloApp.Stop();
        _errors.Dispose();
        if (_temporaryFolder is not null)
            Directory.Delete(_temporaryFolder, recursive: true);
    }
}
