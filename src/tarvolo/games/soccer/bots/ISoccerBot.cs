/*
 * Lets its caller advance a soccer bot by a time step.
 */
namespace Tarvolo.Games.Soccer.Bots;

internal interface ISoccerBot
{
    void Update(float deltaTime);
}
