namespace Tarvolo;

/// <summary>How a host wants the game started.</summary>
public sealed record AppOptions
{
    public string DataFolder { get; init; } = PlatformServices.DataFolder.DefaultRoot;
    public int Seed { get; init; }
    public int WindowWidth { get; init; } = 540;
    public int WindowHeight { get; init; } = 960;

    /// <summary>The deep link that the game was opened with.</summary>
    public string? Link { get; init; }

    /// <summary>Shows the button that opens the debug windows.</summary>
    public bool Debug { get; init; }

    /// <summary>The services answer after a fixed number of frames, so that a run can be repeated frame for frame.</summary>
    public bool SimulatedClock { get; init; }
}
