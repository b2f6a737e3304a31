namespace Core.Observables;

/// <summary>Follows a value that outlives the scene, for as long as its node lives.</summary>
public sealed class Subscription<T>(Observable<T> value, Action<T> callback) : Component
{
    private string _key = "";

    protected override void OnCreated() => _key = value.SubscribeWithUnsubHash(callback);

    protected override void OnDestroyed() => value.UnSubscribe(_key);
}
