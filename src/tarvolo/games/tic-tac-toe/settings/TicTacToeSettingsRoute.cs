/*
 * Maps a game type to the settings of its board. Other types yield null, so callers must pass one
 * of the two tic-tac-toe types.
 */
namespace Tarvolo.Games.TicTacToe;

/// <summary>The settings of both boards.</summary>
public sealed class TicTacToeSettingsRoute
{
    public TicTacToeSettingsDefault _ticTacToeSettingsDefault = new();
    public TicTacToeSettingsBig _ticTacToeSettingsBig = new();

    public TicTacToeSettings? GetGameSettings(GameType game) => game switch
    {
        GameType.TicTacToeDefault => _ticTacToeSettingsDefault,
        GameType.TicTacToeBig => _ticTacToeSettingsBig,
        _ => null,
    };
}
