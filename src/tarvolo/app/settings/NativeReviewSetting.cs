namespace Tarvolo.Configuration;

/// <summary>After how many finished games, or tournaments, the player is asked for a review.</summary>
public sealed class NativeReviewSetting
{
    public int Games = 9;
    public int Tournaments = 2;
}
