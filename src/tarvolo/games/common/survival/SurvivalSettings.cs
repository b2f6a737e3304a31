/*
 * Gives the survival settings derived from it one fixed, read-only start countdown.
 */
namespace Tarvolo.Games;

public abstract class SurvivalSettings<TBot> : GameSettings<TBot> where TBot : SurvivorBotSettings, new()
{
    public float StartCountdownDuration => 2.1f;
}
