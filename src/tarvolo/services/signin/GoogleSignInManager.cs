namespace Managers;

/// <summary>The game offers no way to link an account of this provider; one that is linked can be unlinked.</summary>
public sealed class GoogleSignInManager : SignInPart
{
    public const string PROVIDERID = "google.com";

    public static event Action<bool>? OnGoogleLinkChanged;

    public static GoogleSignInManager? Instance { get; private set; }

    public override void Initialize() { }

    public void ProcessGoogleLink(Action? onFail) { }

    public void UnlinkGoogleAccount(Action? onFail) => FirebaseSignInManager.Unlink(PROVIDERID, OnGoogleStateChanged, onFail);

    public void OnGoogleStateChanged(bool isLinked) => OnGoogleLinkChanged?.Invoke(isLinked);

    internal static void Reset() => (Instance, OnGoogleLinkChanged) = (null, null);

    protected override void OnCreated() => Instance = this;
}
