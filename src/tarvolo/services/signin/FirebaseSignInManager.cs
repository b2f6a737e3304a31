/*
 * Passes sign-in, link and unlink requests to the platform and turns each answer into a call of
 * onSuccess or onFail. A link can run on into SignInWithCredentials, which then reports to the
 * same callbacks. A cancelled request counts as a failure and differs only in its message.
 */
namespace TS;

/// <summary>Signs in, links and unlinks accounts. Success is reported with whether the account is now linked.</summary>
public static class FirebaseSignInManager
{
    public static event Action? OnProfileLoaded;

    public static void SignInWithCredentials(Credential credential, Action<bool>? onSuccess, Action? onFail) =>
        Platform.Authentication.SignIn(credential, answer =>
        {
            // The user decides the outcome: without one the request has failed, whether by error
            // or by cancellation.
            if (answer.Value is not { } user)
            {
                Fail(answer.IsCanceled ? "SignInWithCredentialAsync was canceled." : $"Sign in error: {answer.Error}", onFail);
                return;
            }
            Debugging.Console.Log($"Successfully signed: {user.DisplayName} ({user.UserId})");
            // Raised before the caller's callback. A link that succeeds directly does not come
            // through here, but one that falls back to signing in does.
            OnProfileLoaded?.Invoke();
            onSuccess?.Invoke(true);
        });

    /// <summary>A credential that belongs to another user signs that user in instead.</summary>
    public static void LinkWithCredential(Credential credential, Action<bool>? onSuccess, Action? onFail) =>
        Platform.Authentication.Link(credential, answer =>
        {
            if (!answer.IsCompleted)
                Debugging.Console.LogError(Failure("LinkWithCredentialAsync", answer));
            // An account that already has this provider is in the state the caller asked for, so
            // that error counts as success.
            if (answer.IsCompleted || answer.Error is AuthException { Code: AuthError.ProviderAlreadyLinked })
                onSuccess?.Invoke(true);
            else if (answer.Error is AuthException { Code: AuthError.CredentialAlreadyInUse })
                SignInWithCredentials(credential, onSuccess, onFail);
            else
                onFail?.Invoke();
        });

    public static void Unlink(string providerId, Action<bool>? onSuccess, Action? onFail) =>
        Platform.Authentication.Unlink(providerId, answer =>
        {
            if (answer.Value is not { } user)
            {
                Fail(Failure("UnlinkAsync", answer), onFail);
                return;
            }
            // False is the new link state, not a failure: the account is no longer linked.
            onSuccess?.Invoke(false);
            Debugging.Console.Log($"Credentials successfully unlinked from user: {user.DisplayName} ({user.UserId})");
        });

    internal static void Reset() => OnProfileLoaded = null;

    private static string Failure(string operation, Outcome<AuthUser> answer) =>
        answer.IsCanceled ? $"{operation} was canceled." : $"{operation} encountered an error: {answer.Error}";

    private static void Fail(string message, Action? onFail)
    {
        Debugging.Console.LogError(message);
        onFail?.Invoke();
    }
}
