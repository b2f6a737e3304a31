/*
 * Lets holders of an IAnalytics reach the static sink; it keeps no state.
 */
namespace TS;

public sealed class AnalyticsWrapper : IAnalytics
{
    public void UpdateFilters() => AndroidIosFirebaseAnalyticsManager.UpdateFilters();

    public void SendEvent(IAnalyticEvent aEvent) => AndroidIosFirebaseAnalyticsManager.SendEvent(aEvent);
}
