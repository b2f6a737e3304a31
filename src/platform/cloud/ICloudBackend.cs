namespace Tarvolo.PlatformServices;

public interface ICloudBackend
{
    /// <summary>Answers later, on the game's thread.</summary>
    void CheckDependencies(Action<DependencyStatus> done);
}
