using System.Globalization;
using static Ads.AdConfig;

namespace Ads;

/// <summary>
/// What a thousand ads of a type earn on this device. Later ads of a run earn differently from the first, so the stored
/// average is normalised to the first, and scaled back by the number of the show.
/// </summary>
internal static class EcpmEstimate
{
    private const double ViewsPerEcpm = 1000;

    public static float Normalized(AdType adType) => Platform.Protected.GetFloat(KeyOf(adType));

    public static double At(AdType adType, int showIndex) => Normalized(adType) * Factor(adType, showIndex);

    public static void AddRevenue(AdType adType, int showIndex, double revenue)
    {
        var ecpm = ViewsPerEcpm * Math.Max(0, revenue);
        double average = Normalized(adType);
        if (average > float.Epsilon)
        {
            double length = RCManager.GetFloat(RCManager.MEDIATION_AVG_SMA_LENGTH);
            ecpm = (ecpm / Factor(adType, showIndex) + average * length) / (length + 1);
        }
        if (float.IsFinite((float)ecpm))
            Platform.Protected.SetFloat(KeyOf(adType), (float)ecpm);
    }

    private static string KeyOf(AdType adType) => $"NormilizedECPMSMA_{adType}";

    // Both keys are optional, so the text is read directly: the float getter would report each absence as a crash.
    private static float Factor(AdType adType, int showIndex)
    {
        var fullAtIndex = RCManager.GetInt(RCManager.GetMediationSMAModifierIndexKey(adType));
        var text = RCManager.GetString(RCManager.GetMediationSMAModifierPercentKey(adType));
        var isUsable = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var full)
            && float.IsFinite(full);
        return isUsable && fullAtIndex > 0 ? Maths.Lerp(1f, full, (float)showIndex / fullAtIndex) : 1f;
    }
}
