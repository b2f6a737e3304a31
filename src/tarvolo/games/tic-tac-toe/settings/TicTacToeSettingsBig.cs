/*
 * Picks the board and winning length by player count: 4 and 3 have their own, and other counts get
 * the two-player settings.
 */
namespace Tarvolo.Games.TicTacToe;

public sealed class TicTacToeSettingsBig : TicTacToeSettings
{
    public GameSettings _settingsForTwoPlayer = new();
    public GameSettings _settingsForThreePlayer = new();
    public GameSettings _settingsForFourPlayer = new();

    public override GameSettings GetCurrentGameSettings(int playersCount) => playersCount switch
    {
        4 => _settingsForFourPlayer,
        3 => _settingsForThreePlayer,
        _ => _settingsForTwoPlayer,
    };
}
