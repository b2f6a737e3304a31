using System.Text;

namespace Tarvolo.PlatformServices;

/// <summary>Takes the files of one kind out of "inbox/", in the order of their names. An unreadable one is set aside.</summary>
/// <param name="parse">Throws <see cref="InvalidDataException"/> on a text that it cannot use.</param>
internal sealed class Inbox<T>(DataFolder folder, Scheduler scheduler, string pattern, Func<string, T> parse)
{
    private const string FolderName = "inbox";
    private const float SecondsBetweenLooks = 1f;

    public void Watch(Action<T> deliver) => scheduler.Run(TakeAll, items =>
    {
        scheduler.After(SecondsBetweenLooks, () => Watch(deliver));
        items.ForEach(deliver);
    });

    private List<T> TakeAll()
    {
        List<T> items = [];
        foreach (var name in WaitingNames())
        {
            List<T> read = [];
            folder.Load(name, contents => read.Add(parse(Encoding.UTF8.GetString(contents).TrimStart('\uFEFF'))));
            // A file that cannot be removed would be delivered again and again.
            if (read.Count > 0 && folder.TryWrite(name, File.Delete))
                items.AddRange(read);
        }
        return items;
    }

    private string[] WaitingNames()
    {
        var inbox = new DirectoryInfo(folder.PathOf(FolderName));
        try
        {
            // An empty file is most likely still being written.
            var files = inbox.Exists ? inbox.EnumerateFiles(pattern).Where(file => file.Length > 0) : [];
            return [.. files.Select(file => $"{FolderName}/{file.Name}").Order()];
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            return [];
        }
    }
}
