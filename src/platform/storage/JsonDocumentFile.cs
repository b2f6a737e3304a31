using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarvolo.PlatformServices;

/// <summary>
/// One JSON object in a file that only the user can read. It touches the disk, so it is for use off the game's thread.
/// </summary>
internal sealed class JsonDocumentFile<T>(DataFolder folder, string name, Func<JObject, T> read) where T : class
{
    /// <summary>A missing file reads as an empty object, and so does a damaged one, which is set aside.</summary>
    /// <exception cref="IOException">A damaged file is in the way.</exception>
    public T Read()
    {
        T? document = null;
        return folder.Load(name, contents => document = Parse(contents))
            ? document ?? read([])
            : throw new IOException($"'{name}' cannot be read.");
    }

    /// <exception cref="IOException">The file keeps its old contents.</exception>
    public void Write(T document)
    {
        var contents = Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(document, Formatting.Indented));
        if (!folder.Replace(name, contents, ownerOnly: true))
            throw new IOException($"'{name}' cannot be written.");
    }

    private T Parse(byte[] contents)
    {
        try
        {
            return read(JsonText.ParseObject(Encoding.UTF8.GetString(contents).TrimStart('\uFEFF')));
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }
}
