/*
 * Builds the analytics record of one snake's death from its intended segment count, the obstacle's
 * analytic type and the game timer.
 */
namespace Tarvolo.Games.Snake;

internal sealed class SnakeDiedEvent : SurvivorDiedEvent
{
    public SnakeDiedEvent(SnakePlayer snake, SnakeKillTrigger obstacle, float gameTimer) : base(snake)
    {
        AddParam("snake_length", snake.BodyPartsAmount);
        AddParam("obstacle", obstacle.TyperForAnalytic.ToString());
        AddLifetime(gameTimer);
    }

    public override string Name => "snake_died";
}
