/*
 * Keeps the first-open time, user id, consent answer and tracking status in the platform's two
 * stores. The first-open time and the user id are made and stored when they are first needed, so
 * reading them can write. The two answers stay null until they are set, and setting null is
 * ignored. Nothing is held in memory, so each read goes to the store.
 */
using System.Globalization;
using DeviZerod.Utils;

/// <summary>The records that identify this installation and hold the user's answers.</summary>
public static class DataManager
{
    /// <summary>Without I and l, which look alike.</summary>
    public const string UserIDCharsSet = "ABCDEFGHJKLMNOPQRSTUVWXYZ0123456789abcdefghijkmnopqrstuvwxyz";

    private const string FirstOpenKey = "FirstOpenTicks";
    private const string UserIdKey = "UserID";
    private const string ConsentKey = "HasGDPRConsent";
    private const string TrackingKey = "ATTConsentStatus";
    private const int UserIdRandomLength = 12;

    /// <summary>
    /// The numbers are what ATTConsentStatus stores, so changing one would alter the meaning of
    /// saved answers.
    /// </summary>
    public enum ATTiOSConsentStatus { Unavailable = -1, NotDetermined = 0, Restricted = 1, Denied = 2, Authorized = 3 }

    public static long FirstOpenTicks => StoredFirstOpen() ?? StoreFirstOpen();

    /// <summary>
    /// Counts full spans of 24 hours and not calendar days: after a first open at 23:00, the result
    /// is still 0 at 22:00 the next day and becomes 1 at 23:00.
    /// </summary>
    public static int DaysFromFirstOpen => (DateHelper.LocalNow - new DateTime(FirstOpenTicks)).Days;

    public static string UserID
    {
        // The assignment stores the new id and is also its own result, so later reads return the
        // same id. An empty stored text counts as none.
        get => Platform.Protected.GetString(UserIdKey) is { Length: > 0 } stored ? stored : UserID = NewUserId();
        set => Platform.Protected.SetString(UserIdKey, value);
    }

    /// <summary>Null until the user has answered. An answer is never removed.</summary>
    public static bool? HasGDPRConsent
    {
        get => Platform.Preferences.HasKey(ConsentKey) ? Platform.Preferences.GetInt(ConsentKey) == 1 : null;
        set
        {
            if (value is { } accepted)
                Platform.Preferences.SetInt(ConsentKey, accepted ? 1 : 0);
        }
    }

    /// <summary>Null until the analytics service has answered.</summary>
    public static ATTiOSConsentStatus? ATTConsentStatus
    {
        get => Platform.Protected.HasKey(TrackingKey) ? (ATTiOSConsentStatus)Platform.Protected.GetInt(TrackingKey) : null;
        set
        {
            if (value is { } status)
                Platform.Protected.SetInt(TrackingKey, (int)status);
        }
    }

    /// <summary>
    /// Call this early: otherwise the time is fixed by whatever first reads FirstOpenTicks.
    /// </summary>
    public static void InitFirstOpen()
    {
        if (StoredFirstOpen() is null)
            StoreFirstOpen();
    }

    /// <summary>
    /// Unreadable text and ticks outside the range of DateTime count as absent, so the constructor
    /// in DaysFromFirstOpen cannot throw on them.
    /// </summary>
    private static long? StoredFirstOpen() =>
        long.TryParse(Platform.Preferences.GetString(FirstOpenKey), CultureInfo.InvariantCulture, out var ticks)
        && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? ticks
            : null;

    private static long StoreFirstOpen()
    {
        var ticks = DateHelper.LocalNow.Ticks;
        Platform.Preferences.SetString(FirstOpenKey, ticks.ToString(CultureInfo.InvariantCulture));
        return ticks;
    }

    /// <summary>
    /// Writes a millisecond count with the 60 characters of the set as digits and adds 12 random
    /// ones, so that ids made in the same millisecond still differ in all likelihood. A negative
    /// count, from a clock set too early, becomes 0.
    /// </summary>
    private static string NewUserId() =>
        Math.Max(0, DateHelper.MillisFrom2010).ToNumberSystemString([.. UserIDCharsSet])
        + StringUtils.RandomString(UserIDCharsSet, UserIdRandomLength);
}
