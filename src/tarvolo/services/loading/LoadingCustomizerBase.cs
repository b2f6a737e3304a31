namespace TS;

/// <summary>The game's side of loading. A cold start is the first loading of the process.</summary>
public abstract class LoadingCustomizerBase : Component
{
    /// <summary>Loading waits until the callback is called; null means that the user gave no answer.</summary>
    public abstract void OnRequestGDPRConsent(Action<bool?> consentCallback);

    public abstract IEnumerable<Wait> OnAfterSDKsInitializedRoutine(bool isColdStart);

    public abstract IEnumerable<Wait> OnBeforeLoadingStartedRoutine(bool isColdStart);

    /// <param name="progress">In percent.</param>
    public abstract void OnProgressChanged(int progress);

    public abstract void OnAfterLoad();
}
