namespace Tarvolo.PlatformServices;

/// <summary>A desktop has no store to review the game in: the request is logged and completes.</summary>
internal sealed class LoggedReview(Scheduler scheduler) : IReviewService
{
    public void RequestFlow(Action<Outcome<ReviewFlow>> done) =>
        scheduler.Answer(() => done(Outcome<ReviewFlow>.Completed(new(ReviewErrorCode.NoError, new ReviewInfo()))));

    public void LaunchFlow(ReviewInfo? info, Action<ReviewErrorCode> done) => scheduler.Answer(() =>
    {
        if (info is not null)
            Log.Info("In-app review completed");
        done(info is null ? ReviewErrorCode.ErrorLaunchingFlow : ReviewErrorCode.NoError);
    });
}
