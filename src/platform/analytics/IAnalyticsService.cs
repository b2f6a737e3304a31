namespace Tarvolo.PlatformServices;

/// <summary>An analytics or attribution service. All but the tracking request may be called from any thread.</summary>
public interface IAnalyticsService
{
    /// <summary>Switches collection on, under an account where the service needs one. Earlier events wait for this.</summary>
    void Start(string apiKey = "", string appId = "");

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    /// <summary>The parameters are read during the call and not kept.</summary>
    void Send(string name, IEnumerable<KeyValuePair<string, object?>>? parameters = null);

    void ReportAdRevenue(AdRevenueRecord revenue);

    /// <summary>Answers later, on the game's thread, with the system's status number: -1 where it has no such question.</summary>
    void RequestTrackingAuthorization(Action<int> answered);
}
