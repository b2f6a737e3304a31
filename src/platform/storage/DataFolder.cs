namespace Tarvolo.PlatformServices;

/// <summary>
/// The folder that holds all the game stores. Files are written behind the game's back; a folder that cannot be
/// written costs one warning and nothing more, and so does each entry in it that cannot.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string WriteProbe = ".write-check";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private static readonly TimeSpan FlushInterval = TimeSpan.FromSeconds(0.25);

    private readonly Lock _flushing = new();
    private readonly Timer _timer;
    private readonly HashSet<string> _unwritable = [];
    private bool _closed;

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

    /// <summary>Copies a file that was read only in part aside, so that what was lost can still be found.</summary>
    public bool KeepCopy(string name, string reason) => TryWrite(name, path => SetAside(path, reason, keepOriginal: true));

    /// <summary>Replaces a file in one step: a crash at any moment leaves the old contents or the new.</summary>
    public bool Replace(string name, byte[] contents, bool ownerOnly = false) => TryWrite(name, path =>
    {
        // Else the draft would be written, fail to take the folder's place and stay behind.
        if (Directory.Exists(path))
            throw new IOException("A folder is in the way.");
        var draft = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        try
        {
            using (var file = new FileStream(draft, options))
            {
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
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
            WarnOnce(name, exception.Message);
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

    private static void SetAside(string path, string reason, bool keepOriginal = false)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged-{number}";
        if (keepOriginal)
        {
            File.Copy(path, aside);
            Log.Warning($"'{Path.GetFileName(path)}' was read in part and copied to '{Path.GetFileName(aside)}': {reason}");
        }
        else
        {
            File.Move(path, aside);
            Log.Warning($"'{Path.GetFileName(path)}' cannot be read and was set aside as '{Path.GetFileName(aside)}': {reason}");
        }
    }

    /// <summary>
    /// Names the file, or its folder, that cannot be written, once: one bad entry must not be taken for the whole
    /// folder, nor a whole folder that cannot be written warn once per file.
    /// </summary>
    private void WarnOnce(string name, string reason)
    {
        var entry = name == WriteProbe ? "" : name.Split('/', '\\')[0];
        lock (_unwritable)
        {
            if (_unwritable.Contains("") || !_unwritable.Add(entry))
                return;
        }
        Log.Warning(entry.Length == 0
            ? $"The data folder '{Root}' cannot be written, so nothing will be saved: {reason}"
            : $"'{name}' cannot be written in the data folder '{Root}', so it will not be saved: {reason}");
    }
}
