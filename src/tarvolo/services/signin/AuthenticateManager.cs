/*
 * Keeps the platform's current user and logs each change. The first read of User or Authenticated
 * runs SetUp, which subscribes to the state event, restores the user and then takes over the state
 * once by hand. Later changes arrive through the event.
 */
using Firebase.Database;

namespace TS;

/// <summary>Follows who is signed in, from the first time that anyone asks.</summary>
public static class AuthenticateManager
{
    private static bool _isSetUp;
    private static AuthUser? _user;

    public static bool Authenticated => User is not null;

    public static AuthUser? User
    {
        get
        {
            if (!_isSetUp)
                SetUp();
            return _user;
        }
    }

    internal static void Reset() => (_isSetUp, _user) = (false, null);

    private static void SetUp()
    {
        // Set before the work, so a setup that throws is reported once and not tried again at the
        // next read.
        _isSetUp = true;
        try
        {
            Debugging.Console.Log("Setting up Firebase Auth");
            Platform.Authentication.StateChanged += AuthStateChanged;
            Platform.Authentication.RestoreUser();
            AuthStateChanged();
        }
        catch (Exception exception)
        {
            FirebaseCrashlytics.LogExceptionAsync(exception);
        }
    }

    private static void AuthStateChanged()
    {
        var current = Platform.Authentication.CurrentUser;
        if (current == _user)
            return;
        // _user is not null when current is, because two nulls are equal and have returned above.
        Log.Info(current is null ? "Signed out " + _user!.UserId : "Signed in " + current.UserId);
        _user = current;
    }
}
