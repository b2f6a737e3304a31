using Newtonsoft.Json;

namespace TS;

/// <summary>A list in the JSON form <c>{"Items":[...]}</c>.</summary>
public class Wrapper<T>
{
    public T[]? Items;

    /// <summary>Takes the items of a JSON text. An empty text changes nothing; a malformed one throws.</summary>
    public void FillWithString(string? stringData)
    {
        if (!string.IsNullOrEmpty(stringData))
            Items = JsonConvert.DeserializeObject<Wrapper<T>>(stringData)?.Items;
    }
}
