namespace Tarvolo.Analytics.Events;

/// <summary>An event that needs no class of its own.</summary>
public sealed class AnalyticEvent : AnalyticDiEventBase
{
    public AnalyticEvent(string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        Name = name;
        AddAll(parameters);
    }

    public AnalyticEvent(string name, string parameterName, object value) : this(name) => Parameters.Add(parameterName, value);

    public override string Name { get; }
}
