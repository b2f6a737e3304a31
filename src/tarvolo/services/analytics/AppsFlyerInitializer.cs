/*
 * Starts the attribution service with the developer key and app id from the settings, after the
 * component has joined its node.
 */
namespace TS;

/// <summary>Starts the attribution service.</summary>
public sealed class AppsFlyerInitializer : SDKInitializer
{
    public static void Initialize() => InitializeObject("Attribution", new AppsFlyerInitializer());

    protected override void SetSettingsAfterAwake() =>
        Platform.Attribution.Start(TSSettings.Instance.ApsFlyerDevKey, TSSettings.Instance.AppID);
}
