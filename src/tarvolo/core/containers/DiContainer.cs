namespace Core.DIContainer;

/// <summary>The services that live as long as the application.</summary>
public sealed class DiContainer : DiContainerBase
{
    private DiContainer() { }

    public static DiContainer Instance { get; } = new();

    public static void Register<T>(T instance) where T : class => Instance.InternalRegister(instance);

    /// <summary>Logs an error and yields null when nothing is registered as the type.</summary>
    public static T Resolve<T>() where T : class => Instance.InternalResolve<T>(typeof(T));

    public static void Remove(Type type) => Instance.InternalRemove(type);

    public static void FullClear() => Instance.InternalFullClear();
}
