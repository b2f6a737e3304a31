namespace TS;

public interface IAnalytics
{
    /// <summary>Reloads the black and white lists from remote configuration.</summary>
    void UpdateFilters();

    void SendEvent(IAnalyticEvent aEvent);
}
