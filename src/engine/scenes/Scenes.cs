namespace Tarvolo.Engine;

/// <summary>The scenes that the game knows, by name without regard to case, and those that are loaded.</summary>
public static class Scenes
{
    private static readonly OrderedDictionary<string, Action<Scene>> Builders = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Queue<SceneRequest> Requests = new();
    private static readonly List<Scene> LoadedScenes = [new("Kept")];

    /// <summary>Holds the nodes that outlive scene loads.</summary>
    public static Scene Kept => LoadedScenes[0];

    /// <summary>The scene loaded last.</summary>
    public static Scene Current => LoadedScenes[^1];

    /// <summary><see cref="Kept"/>, then the others in the order of loading.</summary>
    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>The first scene registered is the one the game starts with.</summary>
    public static void Register(string name, Action<Scene> builder) => Builders[name] = builder;

    public static bool Exists(string name) => Builders.ContainsKey(name);

    public static SceneRequest LoadFirst() => Load(Builders.GetAt(0).Key);

    /// <summary>Loads a scene in place of all others.</summary>
    public static SceneRequest Load(string name) => Request(() => Build(name, replace: true));

    public static SceneRequest LoadAdditive(string name) => Request(() => Build(name, replace: false));

    public static SceneRequest Unload(string name) =>
        Request(() => UnloadWhere(scene => scene != Kept && Builders.Comparer.Equals(scene.Name, name)));

    /// <summary>The matching components of all loaded scenes, active or not. It walks everything: not for every frame.</summary>
    public static IEnumerable<T> All<T>() => LoadedScenes.SelectMany(scene => scene.Root.All<T>());

    internal static int IndexOf(Scene scene) => LoadedScenes.IndexOf(scene);

    internal static void ApplyRequests()
    {
        for (var due = Requests.Count; due > 0; due--)
            Requests.Dequeue().Apply();
    }

    internal static void Reset()
    {
        UnloadWhere(scene => scene != Kept);
        Kept.Root.DestroyNow();
        LoadedScenes[0] = new Scene("Kept");
        Builders.Clear();
        Requests.Clear();
    }

    private static SceneRequest Request(Action change)
    {
        var request = new SceneRequest(change);
        Requests.Enqueue(request);
        return request;
    }

    private static void Build(string name, bool replace)
    {
        if (!Builders.TryGetValue(name, out var builder))
        {
            Log.Error($"Scene '{name}' does not exist");
            return;
        }
        if (replace)
        {
            UnloadWhere(scene => scene != Kept);
            Picture.ReleaseAll();
        }
        LoadedScenes.Add(new Scene(name));
        Lifecycle.Build(Current, builder);
    }

    private static void UnloadWhere(Func<Scene, bool> leaves)
    {
        foreach (var scene in LoadedScenes.Where(leaves).ToArray())
        {
            scene.Root.DestroyNow();
            LoadedScenes.Remove(scene);
        }
    }
}
