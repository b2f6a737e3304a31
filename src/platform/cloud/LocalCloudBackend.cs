namespace Tarvolo.PlatformServices;

/// <summary>The local services depend on nothing: without a usable data folder they go on in memory.</summary>
internal sealed class LocalCloudBackend(Scheduler scheduler) : ICloudBackend
{
    public void CheckDependencies(Action<DependencyStatus> done) => scheduler.Answer(() => done(DependencyStatus.Available));
}
