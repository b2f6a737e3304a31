namespace Tarvolo.PlatformServices;

/// <summary>The outside services, as the game sees them between <see cref="Start"/> and <see cref="Stop"/>.</summary>
public static class Platform
{
    private static readonly Stack<IDisposable> Owned = new();

    public static DataFolder Data { get; private set; } = null!;
    public static Scheduler Scheduler { get; private set; } = null!;
    public static IPreferenceStore Preferences { get; private set; } = null!;
    public static IPreferenceStore Protected { get; private set; } = null!;
    public static ICloudBackend Cloud { get; internal set; } = null!;
    public static IRemoteConfig RemoteConfig { get; internal set; } = null!;
    public static IAnalyticsService CloudAnalytics { get; internal set; } = null!;
    public static IAnalyticsService SecondAnalytics { get; internal set; } = null!;
    public static IAnalyticsService Attribution { get; internal set; } = null!;
    public static ICrashReporter Crashes { get; internal set; } = null!;
    public static IHttp Http { get; internal set; } = null!;
    public static ILinks Links { get; private set; } = null!;
    public static IShare Share { get; private set; } = null!;
    public static IAdNetwork Ads { get; internal set; } = null!;
    public static IDatabase Database { get; internal set; } = null!;
    public static IAuthentication Authentication { get; internal set; } = null!;
    public static IPushMessaging Push { get; private set; } = null!;
    public static IDeepLinks DeepLinks { get; private set; } = null!;
    public static IReviewService Review { get; internal set; } = null!;

    /// <summary>Opens the local services on a data folder, closing any that were open.</summary>
    /// <param name="simulatedClock">Services answer after a fixed number of frames, so that a run can be repeated.</param>
    /// <param name="launchLink">The deep link that the game was opened with.</param>
    public static void Start(string dataFolder, bool simulatedClock, string? launchLink = null)
    {
        Stop();
        Data = Own(new DataFolder(dataFolder));
        Own(new LogFile(Data));
        Data.CheckWritable();
        Scheduler = Own(new Scheduler(simulatedClock));
        Crashes = Own(new CrashFile(Data));
        Preferences = new PreferenceStore(Data, "preferences.json");
        Protected = new PreferenceStore(Data, "protected.bin", new StoreCipher(Data, "protected.key"));
        Cloud = new LocalCloudBackend(Scheduler);
        RemoteConfig = new RemoteConfigFile(Data, Scheduler);
        CloudAnalytics = new AnalyticsFile(Data, Scheduler, "cloud");
        SecondAnalytics = new AnalyticsFile(Data, Scheduler, "second");
        Attribution = new AnalyticsFile(Data, Scheduler, "attribution");
        Http = Own(new WebHttp(Scheduler));
        Links = new VettedLinks();
        Share = new ClipboardShare();
        Ads = new HouseAdNetwork(Scheduler, HouseInventory.Load);
        Database = new DatabaseFile(Data, Scheduler);
        Authentication = new AccountFile(Data, Scheduler);
        Push = new InboxPushMessaging(Data, Scheduler, Protected);
        DeepLinks = new InboxDeepLinks(Data, Scheduler, launchLink);
        Review = new LoggedReview(Scheduler);
    }

    /// <summary>Drops the answers still under way and writes out everything that was stored or logged.</summary>
    public static void Stop()
    {
        while (Owned.TryPop(out var service))
            service.Dispose();
    }

    private static T Own<T>(T service) where T : IDisposable
    {
        Owned.Push(service);
        return service;
    }
}
