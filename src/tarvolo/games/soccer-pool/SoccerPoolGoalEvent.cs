/*
 * Carries one goal to analytics as three parameters filled in by the constructor; the defending
 * line-up travels under the key set_defend.
 */
namespace Tarvolo.Games.SoccerPool;

internal sealed class SoccerPoolGoalEvent : AnalyticDiEventBase
{
    /// <param name="kickNumber">The kicks since the last line-up.</param>
    public SoccerPoolGoalEvent(string attackSet, string defenceSet, int kickNumber)
    {
        AddParam("set_attack", attackSet);
        AddParam("set_defend", defenceSet);
        AddParam("kickNumber", kickNumber);
    }

    public override string Name => "soccerPool_goal";
}
