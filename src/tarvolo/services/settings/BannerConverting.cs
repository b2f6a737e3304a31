namespace TS.Utilities;

public static class BannerConverting
{
    /// <summary>The ad service numbers its positions as <see cref="BannerPosition"/> does.</summary>
    public static int GetBannerPositionForApplovin(int position) => position;
}
