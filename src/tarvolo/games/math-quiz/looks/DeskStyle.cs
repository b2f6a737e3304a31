namespace Tarvolo.Games.MathQuiz;

/// <summary>The measures of a contestant's desk, which is wide where a seat has its row to itself.</summary>
/// <param name="Name">Ends the names of the desk's art.</param>
/// <param name="Offset">From the middle of the stage towards the seat's side.</param>
internal sealed record DeskStyle(string Name, float Offset, Vector2 CardSize, float CardPitch, float DigitSize)
{
    public static readonly DeskStyle Narrow = new("narrow", 4.45f, new Vector2(2.5f, 3.4f), 2.62f, 1.52f);
    public static readonly DeskStyle Wide = new("wide", 1.95f, new Vector2(3.8f, 3.4f), 4.1f, 2.05f);
}
