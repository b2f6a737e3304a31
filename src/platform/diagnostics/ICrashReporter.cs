namespace Tarvolo.PlatformServices;

public interface ICrashReporter
{
    /// <summary>Reports made while this is off wait until it is on.</summary>
    bool CollectionEnabled { get; set; }

    string UserId { get; set; }

    void Report(Exception exception);
}
