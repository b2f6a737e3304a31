/*
 * Drives the store's review flow as routines, turning its callbacks into waits on captured locals.
 * RequestReviewSimple runs Prepare, which keeps the store's review info in a static field, then
 * waits out the rest of the delay, and then RequestReview launches the dialog with that info.
 * Failures go to Crashlytics and end the step without throwing to the caller.
 */
using Firebase.Database;

namespace Tarvolo.Ads;

/// <summary>Asks the store to show its review dialog. The player never sees a failure.</summary>
public static class NativeReviewRequest
{
    private static ReviewInfo? _playReviewInfo;

    public static bool HasNativeRateDialog => true;

    /// <param name="delayTime">The least time before the dialog; the preparation counts towards it.</param>
    public static IEnumerable<Wait> RequestReviewSimple(float delayTime)
    {
        if (!HasNativeRateDialog)
            yield break;
        var startedAt = Time.Now;
        yield return Wait.For(Prepare());
        // With a delay of 0.1 s, a preparation of 0.04 s leaves 0.06 s to wait, and one of 0.3 s
        // leaves 0.
        yield return Wait.Seconds(MathF.Max(0f, delayTime - (Time.Now - startedAt)));
        yield return Wait.For(RequestReview());
    }

    public static IEnumerable<Wait> Prepare()
    {
        Outcome<ReviewFlow>? answer = null;
        Platform.Review.RequestFlow(outcome => answer = outcome);
        yield return Wait.Until(() => answer is not null);
        // An answer can fail in two ways: the store returns a value with an error code, handled
        // here, or the request itself does not complete, handled below with its exception.
        if (answer!.Value is { Error: not ReviewErrorCode.NoError and var error })
        {
            FirebaseCrashlytics.LogAsync($"Rate preparing request failed: {error}");
            yield break;
        }
        if (answer.IsCompleted)
            _playReviewInfo = answer.Value?.Info;
        else
            FirebaseCrashlytics.LogExceptionAsync(new Exception("Rate preparing request failed", answer.Error));
        yield return Wait.Frame;
    }

    public static IEnumerable<Wait> RequestReview()
    {
        Debugging.Console.Log("Request native review");
        ReviewErrorCode? result = null;
        Platform.Review.LaunchFlow(_playReviewInfo, code => result = code);
        yield return Wait.Until(() => result is not null);
        // The info serves one launch only, whatever its result, so the next request has to prepare
        // again.
        _playReviewInfo = null;
        if (result == ReviewErrorCode.NoError)
            yield return Wait.Frame;
        else
            FirebaseCrashlytics.LogAsync($"Rate request failed: {result}");
    }

    internal static void Reset() => _playReviewInfo = null;
}
