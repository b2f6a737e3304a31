namespace TS;

/// <summary>An event whose parameters are 64-bit integers, 64-bit floats and texts, in the order first added.</summary>
public abstract class AnalyticEventBase : IAnalyticEvent
{
    public Dictionary<string, object?> Parameters { get; } = [];
    public virtual bool IsEnabledByDefault => true;
    public abstract string Name { get; }

    public void AddParam(string key, int intValue) => Parameters[key] = (long)intValue;

    public void AddParam(string key, long longValue) => Parameters[key] = longValue;

    public void AddParam(string key, float floatValue) => Parameters[key] = (double)floatValue;

    public void AddParam(string key, double doubleValue) => Parameters[key] = doubleValue;

    public void AddParam(string key, string? stringValue) => Parameters[key] = stringValue;
}
