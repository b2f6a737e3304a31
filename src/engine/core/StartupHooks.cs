namespace Tarvolo.Engine;

/// <summary>What runs once per process around the first scene, each stage in the order listed.</summary>
public sealed class StartupHooks
{
    public List<Action> BeforeSplash { get; init; } = [];
    public List<Action> BeforeFirstScene { get; init; } = [];
    public List<Action> AfterFirstScene { get; init; } = [];
}
