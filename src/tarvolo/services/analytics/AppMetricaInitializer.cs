/*
 * Copies the key from the settings before the component joins its node, so that OnCreated has it
 * when it starts the service.
 */
namespace TS;

/// <summary>Starts the second analytics service.</summary>
public sealed class AppMetricaInitializer : SDKInitializer
{
    private string _apiKey = "";

    public static void Initialize() => InitializeObject("SecondAnalytics", new AppMetricaInitializer());

    protected override void SetSettingsBeforeAwake() => _apiKey = TSSettings.Instance.AppMetricaApiKey;

    protected override void OnCreated() => Platform.SecondAnalytics.Start(_apiKey);
}
