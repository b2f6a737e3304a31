namespace Tarvolo.UI.Kit;

/// <summary>
/// Stretches its node over its parent but for the strip of the ad banner, while that is up. For a screen that would
/// rather not keep <see cref="Panels.BannerHeight"/> free all the time.
/// </summary>
public sealed class BannerClearance : Component
{
    private static int _bannersUp;

    protected override void OnEnabled() => OnLateUpdate();

    protected override void OnLateUpdate() => Node.Fill(bottom: _bannersUp > 0 ? Panels.BannerHeight : 0f);

    /// <summary>Goes on the node that is switched on while the banner is up.</summary>
    public sealed class Banner : Component
    {
        protected override void OnEnabled() => _bannersUp++;

        protected override void OnDisabled() => _bannersUp--;
    }
}
