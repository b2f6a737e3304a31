namespace Tarvolo.Games.Paws.Bots;

internal interface IPawGameBotListener
{
    /// <param name="playerId">The seat's index, from 0.</param>
    void SendGrabCommand(int playerId);
}
