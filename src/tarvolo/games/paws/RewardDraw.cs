/*
 * Keeps two streak counts, one of which is zero after each draw, and adds them to the base
 * weights.
 */
namespace Tarvolo.Games.Paws;

/// <summary>Draws good and bad targets by weights that rise against a streak.</summary>
internal sealed class RewardDraw(PawSettings settings)
{
    public const int Good = 1, Bad = -1;

    private int _goodRewardProbabilityBuff;
    private int _badRewardProbabilityBuff;

    public int GenerateScoreForNextReward()
    {
        var good = settings.GoodTargetProbability
            + settings.GoodTargetProbabilityIncreasingForEveryBad * _goodRewardProbabilityBuff;
        var bad = settings.BadTargetProbability
            + settings.BadTargetProbabilityIncreasingForEveryGood * _badRewardProbabilityBuff;
        // With weights 2 and 1 and steps of 1, good has 2/3 at first, 1/2 after one good target
        // and 3/4 after one bad. Testing good first avoids 0 / 0.
        var isGood = good > 0f && Rng.Rules.Chance(good / (good + bad));
        _goodRewardProbabilityBuff = isGood ? 0 : _goodRewardProbabilityBuff + 1;
        _badRewardProbabilityBuff = isGood ? _badRewardProbabilityBuff + 1 : 0;
        return isGood ? Good : Bad;
    }
}
