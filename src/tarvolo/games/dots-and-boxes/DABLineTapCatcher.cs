namespace Tarvolo.Games.DotsAndBoxes;

/// <summary>The part of the board where a finger means one free line.</summary>
internal sealed class DABLineTapCatcher(DABGridBoxes.Line line) : HitArea
{
    public DABGridBoxes.Line Line => line;
}
