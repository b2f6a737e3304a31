using Ads;

namespace TS.Utilities;

/// <summary>Enlarges its canvas's reference resolution until the content fits the safe area, less the banner if asked.</summary>
public sealed class CanvasScalerSafeArea(
    bool considerAdBannerCalculatingSafeArea = false, bool considerAdBannerOnlyWhenVisible = false) : Component
{
    /// <summary>The density at which the banner's units are pixels.</summary>
    private const float BannerDpi = 160f;

    private Canvas _canvas = null!;
    private Vector2 _initialReferenceResolution;
    private Vector2 _lastSafeSize;
    private Vector2 _lastScreenSize;

    private bool BannerCounts => considerAdBannerCalculatingSafeArea && AdsManager.Initialized
        && (!considerAdBannerOnlyWhenVisible || AdsManager.IsBannerShowed);

    private float BannerPixels => BannerCounts ? AdsManager.BannerHeight * Display.Dpi / BannerDpi : 0f;

    protected override void OnCreated() => _canvas = Node.Get<Canvas>()!;

    protected override void OnStarted() => _initialReferenceResolution = _canvas.ReferenceResolution;

    protected override void OnUpdate()
    {
        // A window can be lower than the banner.
        var safeSize = Vector2.Max(Display.SafeArea.Size - new Vector2(0f, BannerPixels), Vector2.One);
        if (safeSize == _lastSafeSize && Display.Size == _lastScreenSize)
            return;
        (_lastSafeSize, _lastScreenSize) = (safeSize, Display.Size);

        var fit = Display.Size / _initialReferenceResolution;
        var excess = _initialReferenceResolution * MathF.Min(fit.X, fit.Y) / safeSize;
        _canvas.ReferenceResolution = _initialReferenceResolution * MathF.Max(excess.X, excess.Y);
    }
}
