namespace Core.DIContainer;

/// <summary>Services keyed by the type they were registered as, never by their class.</summary>
public abstract class DiContainerBase
{
    private readonly Dictionary<Type, object?> _instances = [];

    protected void InternalRegister<T>(T instance) where T : class
    {
        if (!_instances.TryAdd(typeof(T), instance))
            throw new Exception($"try register twice {typeof(T).FullName}");
    }

    // Declared non-null because a missing service is an error of use, which the log names.
    protected T InternalResolve<T>(Type type) where T : class
    {
        if (!_instances.TryGetValue(type, out var instance))
            Log.Error($"can't resolve {type.FullName}");
        return (T)instance!;
    }

    protected void InternalRemove(Type type) => _instances.Remove(type);

    protected void InternalFullClear() => _instances.Clear();
}
