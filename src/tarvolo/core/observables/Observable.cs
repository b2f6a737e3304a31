namespace Core.Observables;

/// <summary>A value that tells its subscribers of every write, changed or not.</summary>
public class Observable<T>(T value) : IDisposable
{
    private readonly List<Action<T>> _subscriptions = [];
    private readonly Dictionary<string, Action<T>> _hashMemory = [];
    private T _value = value;

    public Observable() : this(default!) { }

    public T Value
    {
        get => _value;
        set
        {
            lock (_subscriptions)
            {
                _value = value;
                NotifyAboutChange();
            }
        }
    }

    public static implicit operator T(Observable<T> observable) => observable.Value;

    /// <summary>Calls back at once, and after every write.</summary>
    public void Subscribe(Action<T> callback)
    {
        _subscriptions.Add(callback);
        callback(_value);
    }

    /// <summary>As <see cref="Subscribe"/>; returns the key for <see cref="UnSubscribe"/>.</summary>
    public string SubscribeWithUnsubHash(Action<T> callback)
    {
        string key;
        do
            key = Guid.NewGuid().ToString();
        while (!_hashMemory.TryAdd(key, callback));
        Subscribe(callback);
        return key;
    }

    /// <summary>Forgets the key too: its callback would keep a whole scene in memory.</summary>
    public void UnSubscribe(string key)
    {
        if (_hashMemory.Remove(key, out var callback))
            _subscriptions.Remove(callback);
    }

    public void ClearAllSubscriptions() => _subscriptions.Clear();

    /// <summary>A subscriber must not subscribe to or leave this value from inside its callback.</summary>
    public void NotifyAboutChange()
    {
        foreach (var callback in _subscriptions)
            callback(_value);
    }

    public virtual void Dispose()
    {
        ClearAllSubscriptions();
        GC.SuppressFinalize(this);
    }
}
