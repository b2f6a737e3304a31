/*
 * Gives the same board and winning length whatever the player count.
 */
namespace Tarvolo.Games.TicTacToe;

public sealed class TicTacToeSettingsDefault : TicTacToeSettings
{
    public GameSettings _gameSettings = new();

    public override GameSettings GetCurrentGameSettings(int playersCount) => _gameSettings;
}
