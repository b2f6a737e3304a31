namespace Tarvolo.Games.TicTacToe;

public sealed class BotSettings
{
    /// <summary>Tried in order, until one yields a cell.</summary>
    public List<BotRule> Rules { get; private set; } = [];
}
