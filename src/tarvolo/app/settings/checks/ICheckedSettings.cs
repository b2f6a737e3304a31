namespace Tarvolo.Configuration;

/// <summary>A settings record whose fields must agree with each other.</summary>
public interface ICheckedSettings
{
    /// <summary>Asked only once every field has passed its own checks, so nothing is missing or out of its limits.</summary>
    IEnumerable<string> FindFaults();
}
