/*
 * Runs each database request as a job in one request queue, against a tree read anew from disk.
 * Reads walk the tree with Find; writes change it with Put, save the whole document and answer
 * with the node at the requested path. Nothing is cached between requests, so the file is the only
 * state.
 */
using Newtonsoft.Json.Linq;

namespace Tarvolo.PlatformServices;

/// <summary>Keeps the tree in "database.json". A write completes only once it is on disk.</summary>
internal sealed class DatabaseFile(DataFolder folder, Scheduler scheduler) : IDatabase
{
    private readonly JsonDocumentFile<JObject> _file = new(folder, "database.json", tree => tree);
    private readonly RequestQueue _requests = new(scheduler);

    public void GetValue(string path, Action<Outcome<JToken>> done) => _requests.Add(() => Find(_file.Read(), path), done);

    public void SetValue(string path, string value, Action<Outcome<JToken>> done) => Write(path, [(path, value)], done);

    public void UpdateChildren(string path, IReadOnlyDictionary<string, object?> children, Action<Outcome<JToken>> done) =>
        Write(path, [.. children.Select(child => ($"{path}/{child.Key}", TokenOf(child.Value)))], done);

    /// <summary>
    /// Null stays null, which Put takes as a removal. UpdateChildren converts values during the
    /// call, before the job is queued.
    /// </summary>
    private static JToken? TokenOf(object? value) => value is null ? null : JToken.FromObject(value);

    private static string[] KeysOf(string path) => path.Split('/', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// "/users/17/name" is followed as users, 17, name; a missing key or a plain value on the way
    /// makes the rest null.
    /// </summary>
    private static JToken? Find(JToken? tree, string path) =>
        KeysOf(path).Aggregate(tree, (node, key) => (node as JObject)?[key]);

    private static void Put(JObject node, string path, JToken? value)
    {
        if (KeysOf(path) is not [.. var parents, var leaf])
            throw new ArgumentException("The root cannot hold a plain value.", nameof(path));
        // Missing parents are created, and a plain value in a parent's place is replaced by an
        // object, losing that value.
        foreach (var key in parents)
            node = node[key] as JObject ?? (JObject)(node[key] = new JObject());
        if (value is null)
            node.Remove(leaf);
        else
            node[leaf] = value;
    }

    private void Write(string path, (string Path, JToken? Value)[] changes, Action<Outcome<JToken>> done) => _requests.Add(() =>
    {
        // The changes share one tree and one write, so if any Put throws, none of them reaches the
        // disk.
        var tree = _file.Read();
        foreach (var change in changes)
            Put(tree, change.Path, change.Value);
        _file.Write(tree);
        return Find(tree, path);
    }, done);
}
