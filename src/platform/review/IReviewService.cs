namespace Tarvolo.PlatformServices;

/// <summary>The store's in-app review. Answers come later, on the game's thread.</summary>
public interface IReviewService
{
    void RequestFlow(Action<Outcome<ReviewFlow>> done);

    void LaunchFlow(ReviewInfo? info, Action<ReviewErrorCode> done);
}
