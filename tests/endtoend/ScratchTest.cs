/*
 * Creates a temporary folder with each test object and deletes it with its contents on Dispose,
 * after the test method's own using variables are gone.
 */
namespace Tarvolo.EndToEnd;

/// <summary>Gives each test a folder of its own.</summary>
public abstract class ScratchTest : IDisposable
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("tarvolo-check-").FullName;

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void WriteRemoteConfig(string json) => File.WriteAllText(Path.Combine(Folder, "remote-config.json"), json);
}
