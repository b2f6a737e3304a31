namespace TS;

public interface IAnalyticEvent
{
    /// <summary>When false, the event is sent only if it is on the white list.</summary>
    bool IsEnabledByDefault { get; }

    string Name { get; }
    Dictionary<string, object?> Parameters { get; }
}
