/*
 * Names the banner positions; their order fixes the numbers, from TopLeft as 0 to BottomRight as
 * 8.
 */
namespace TS.Utilities;

public enum BannerPosition
{
    TopLeft, TopCenter, TopRight,
    Centered, CenterLeft, CenterRight,
    BottomLeft, BottomCenter, BottomRight,
}
