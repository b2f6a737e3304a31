namespace Tarvolo.Games.DotsAndBoxes;

public sealed class DotsAndBoxesSettings : GameSettings<BotSettings>
{
    [Limits(2, 16)] public GridPoint BoardSize_2;
    [Limits(2, 16)] public GridPoint BoardSize_3;
    [Limits(2, 16)] public GridPoint BoardSize_4;

    /// <summary>Dots to a row and to a column.</summary>
    public GridPoint GetBoardSize(int playersCount) => playersCount switch
    {
        4 => BoardSize_4,
        3 => BoardSize_3,
        _ => BoardSize_2,
    };
}
