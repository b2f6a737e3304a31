namespace Core.DIContainer;

/// <summary>What the pieces of the running minigame share.</summary>
public sealed class MinigameDiContainer : DiContainerBase
{
    private MinigameDiContainer() { }

    public static MinigameDiContainer Instance { get; } = new();

    public static void Register<T>(T instance) where T : class => Instance.InternalRegister(instance);

    /// <summary>Logs an error and yields null when nothing is registered as the type.</summary>
    public static T Resolve<T>() where T : class => Instance.InternalResolve<T>(typeof(T));

    public static void Remove(Type type) => Instance.InternalRemove(type);

    public static void FullClear() => Instance.InternalFullClear();
}
