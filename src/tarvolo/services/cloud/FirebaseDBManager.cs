/*
 * Wraps the database in calls that give their result through callbacks. Saving, pushing and
 * pulling pass their handler through Within, which starts a timer and lets only the first of
 * answer and time-out through; SetUserPushToken writes without a limit. The two pull methods check
 * for a signed-in user first, and the two general write methods do not. Initialize sets Inited
 * only when the settings turn the database on, and FCMManager waits for that before it stores a
 * token.
 */
using Newtonsoft.Json.Linq;

namespace TS;

/// <summary>Reads and writes the database under time limits. Each request ends once, on the game's thread.</summary>
public sealed class FirebaseDBManager : FirebasePart
{
    private const float ShortLimitSeconds = 2f;
    private const float LongLimitSeconds = 4f;

    public static bool Inited { get; private set; }
    public static IDatabase DB => Platform.Database;

    public static void SetUserPushToken(string token)
    {
        // The path contains the user id, so without a user there is nowhere to write and the call
        // just ends.
        if (AuthenticateManager.User is not { } user)
            return;
        DB.SetValue($"/FCMTokens/{user.UserId}/token", token, write =>
        {
            if (write.IsCompleted)
                Debugging.Console.Log("Update user push token processed!");
            else
                Platform.Crashes.Report(new OperationCanceledException("The push token was not stored.", write.Error));
        });
    }

    public override void Initialize(DependencyStatus status)
    {
        if (!TSSettings.Instance.UseFirebaseRTDB)
            return;
        Debugging.Console.Log("Setting up FirebaseDBManager");
        Inited = true;
    }

    /// <summary>
    /// Runs either onSuccess or onFail. After a time-out the write counts as failed here, though it
    /// may still reach the database.
    /// </summary>
    public void SaveProgress(
        IReadOnlyDictionary<string, object?> data, string path, Action? onSuccess = null, Action? onFail = null) =>
        DB.UpdateChildren(path, data, Within(ShortLimitSeconds, nameof(SaveProgress), write =>
        {
            if (!WasWritten(write, "Progress saving", onFail))
                return;
            Debugging.Console.Log("Sync - sata saved");
            onSuccess?.Invoke();
        }));

    public void PushString(string value, string path, Action? onFail = null) =>
        DB.SetValue(path, value, Within(LongLimitSeconds, nameof(PushString), write =>
        {
            if (WasWritten(write, nameof(PushString), onFail))
                Debugging.Console.Log(path + " pushed successfully!!!!");
        }));

    /// <summary>Without a signed-in user the text is null; after a failed read, empty. Only a time-out is an error.</summary>
    public void PullString(string path, Action<Outcome<string>> done)
    {
        if (!AuthenticateManager.Authenticated)
        {
            done(Outcome<string>.Completed(null));
            return;
        }
        DB.GetValue(path, Within(ShortLimitSeconds, nameof(PullString), read =>
        {
            if (!read.IsCompleted)
                Debugging.Console.Log(read.IsCanceled ? "String pull cancelled!" : $"String pull error - {read.Error}");
            // A missing value gives the same empty text as a cancelled or faulted read, so a
            // caller can tell only the time-out apart.
            done(read.Error is TimeoutException
                ? Outcome<string>.Failed(read.Error)
                : Outcome<string>.Completed(read.Value is null ? "" : JsonText.TextOf(read.Value)));
        }));
    }

    /// <summary>Without a signed-in user the snapshot is null.</summary>
    public void PullDataFromRTDB(string path, Action<Outcome<JToken>> done)
    {
        // The outcome goes to the caller unchanged, so cancelled and faulted reads are visible
        // here, unlike in PullString.
        if (AuthenticateManager.Authenticated)
            DB.GetValue(path, Within(LongLimitSeconds, nameof(PullDataFromRTDB), done));
        else
            done(Outcome<JToken>.Completed(null));
    }

    internal static void Reset() => Inited = false;

    /// <summary>
    /// Returns true for a completed write. Otherwise it runs onFail and then records the cause: a
    /// time-out goes to the log, a cancelled or faulted write to the crash reporter.
    /// </summary>
    private static bool WasWritten(Outcome<JToken> write, string what, Action? onFail)
    {
        if (write.IsCompleted)
            return true;
        onFail?.Invoke();
        if (write.Error is TimeoutException)
            Log.Exception(write.Error);
        else if (write.IsCanceled)
            Platform.Crashes.Report(new OperationCanceledException(what + " canceled"));
        else
            Platform.Crashes.Report(new Exception(what + " faulted", write.Error));
        return false;
    }

    /// <summary>Races a request against the clock: the handler gets the answer or a time-out, whichever comes first.</summary>
    private Action<Outcome<JToken>> Within(float seconds, string operation, Action<Outcome<JToken>> handle)
    {
        // Captured by both local functions, so the timer and the returned handler share one flag
        // for each call of Within. A returned handler therefore fits one request.
        var hasEnded = false;
        // The clock starts while the handler is being built, just before the request itself is
        // made.
        Run(TimeOut());
        return End;

        IEnumerable<Wait> TimeOut()
        {
            // Unscaled time keeps the limit running while the game is paused or slowed.
            yield return Wait.UnscaledSeconds(seconds);
            End(Outcome<JToken>.Failed(new TimeoutException("Timeout while " + operation)));
        }

        void End(Outcome<JToken> outcome)
        {
            // Drops the one that comes second. With a limit of 2 seconds, an answer after 2.5
            // seconds finds the flag set and goes no further.
            if (hasEnded)
                return;
            // Set before the handler runs, so that nothing the handler does, not even throwing,
            // can lead to a second run.
            hasEnded = true;
            handle(outcome);
        }
    }
}
