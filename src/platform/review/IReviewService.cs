namespace Tarvolo.PlatformServices;

public enum ReviewErrorCode { NoError, ErrorRequestingFlow, ErrorLaunchingFlow }

/// <summary>The store's permission to ask for one review.</summary>
public sealed class ReviewInfo;

/// <summary>The store's in-app review. Answers come later, on the game's thread.</summary>
public interface IReviewService
{
    void RequestFlow(Action<ReviewErrorCode, ReviewInfo?> done);

    void LaunchFlow(ReviewInfo? info, Action<ReviewErrorCode> done);
}
