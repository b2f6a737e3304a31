using Newtonsoft.Json.Linq;

namespace Tarvolo.PlatformServices;

/// <summary>
/// A tree of values addressed by paths such as "/users/17/name". Every request answers once, later, on the game's
/// thread, with the node as it then stands, or null where there is none.
/// </summary>
public interface IDatabase
{
    void GetValue(string path, Action<Outcome<JToken>> done);

    void SetValue(string path, string value, Action<Outcome<JToken>> done);

    /// <summary>Replaces the named children, removes those given as null and leaves the others alone.</summary>
    void UpdateChildren(string path, IReadOnlyDictionary<string, object?> children, Action<Outcome<JToken>> done);
}
