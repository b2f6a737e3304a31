namespace Tarvolo.Games.DotsAndBoxes;

public sealed class DotsAndBoxesSettings : GameSettings<BotSettings>
{
    // A row of one dot holds no box to end the game; past the largest, the lines get too fine to touch.
    [Limits(2, 64)] public GridPoint BoardSize_2;
    [Limits(2, 64)] public GridPoint BoardSize_3;
    [Limits(2, 64)] public GridPoint BoardSize_4;

    /// <summary>Dots to a row and to a column.</summary>
    public GridPoint GetBoardSize(int playersCount) => playersCount switch
    {
        4 => BoardSize_4,
        3 => BoardSize_3,
        _ => BoardSize_2,
    };
}
