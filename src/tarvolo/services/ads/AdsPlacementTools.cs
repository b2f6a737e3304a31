/*
 * Gives a placement's member name as text, for the ad manager's interstitial check.
 */
namespace Tarvolo.Ads;

public static class AdsPlacementTools
{
    public static string GetName(AdsPlacementType placementType) => placementType.ToString();
}
