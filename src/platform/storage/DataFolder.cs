namespace Tarvolo.PlatformServices;

/// <summary>
/// The folder that holds all the game stores. Files are written behind the game's back; a folder that cannot be
/// written costs one warning and nothing more.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string WriteProbe = ".write-check";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private static readonly TimeSpan FlushInterval = TimeSpan.FromSeconds(0.25);

    private readonly Lock _flushing = new();
    private readonly Timer _timer;
    private bool _closed;
    private bool _warned;

    public DataFolder(string root)
    {
        Root = Path.GetFullPath(root);
        _timer = new Timer(_ => Flush(), null, FlushInterval, FlushInterval);
    }

    /// <summary>The moment to write out what has changed: several times a second off the game's thread, and at the end.</summary>
    public event Action? Flushing;

    /// <summary>The system's per-user place.</summary>
    public static string DefaultRoot => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tarvolo");

    public string Root { get; }

    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(Root, name);

    public void CheckWritable() => TryWrite(WriteProbe, path => File.Create(path, 1, FileOptions.DeleteOnClose).Dispose());

    /// <summary>
    /// Hands a file, if there is one, to a reader that throws <see cref="InvalidDataException"/> on damage. A damaged file is
    /// set aside. False means that it could not be moved either, and so must not be written over.
    /// </summary>
    public bool Load(string name, Action<byte[]> read)
    {
        try
        {
            if (File.Exists(PathOf(name)))
                read(File.ReadAllBytes(PathOf(name)));
            return true;
        }
        catch (Exception exception) when (exception is InvalidDataException || IsDiskFailure(exception))
        {
            return TryWrite(name, path => SetAside(path, exception.Message));
        }
    }

    /// <summary>Replaces a file in one step: a crash at any moment leaves the old contents or the new.</summary>
    public bool Replace(string name, byte[] contents, bool ownerOnly = false) => TryWrite(name, path =>
    {
        var draft = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        using (var file = new FileStream(draft, options))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    });

    /// <summary>Runs a write on the file's full path, with its folder in place, and says whether it succeeded.</summary>
    public bool TryWrite(string name, Action<string> write)
    {
        try
        {
            var path = PathOf(name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            write(path);
            return true;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            if (!Interlocked.Exchange(ref _warned, true))
                Log.Warning($"The data folder '{Root}' cannot be written, so settings will not be saved: {exception.Message}");
            return false;
        }
    }

    /// <summary>Blocks until all that has changed is on disk: not for use in a frame.</summary>
    public void Flush()
    {
        lock (_flushing)
        {
            if (!_closed)
                Flushing?.Invoke();
        }
    }

    public void Dispose()
    {
        _timer.Dispose();
        lock (_flushing)
        {
            Flush();
            _closed = true;
        }
    }

    private static void SetAside(string path, string reason)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged-{number}";
        File.Move(path, aside);
        Log.Warning($"'{Path.GetFileName(path)}' cannot be read and was set aside as '{Path.GetFileName(aside)}': {reason}");
    }
}
