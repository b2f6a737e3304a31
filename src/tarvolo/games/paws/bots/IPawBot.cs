/*
 * Lets the game logic announce a target to a bot and drive its clock.
 */
namespace Tarvolo.Games.Paws.Bots;

internal interface IPawBot
{
    void NotifyAboutTargetSpawn(int targetScore);

    void Update(float deltaTime);
}
