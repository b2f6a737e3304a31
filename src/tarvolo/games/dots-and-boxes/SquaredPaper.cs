/*
 * Draws rules whose squares divide the board's cell evenly: RuleFor works out the spacing and one
 * crossing, and Draw steps across the box in line with them.
 */
namespace Tarvolo.Games.DotsAndBoxes;

/// <summary>Rules its node's box in small squares that meet at the board's dots, whatever the board's size.</summary>
internal sealed class SquaredPaper : Visual
{
    private const float WantedSpacing = 0.9f;
    private const float RuleWidth = 0.04f;

    private static readonly Color RuleColor = Color.Hex(0xC9D6E6);

    private float _spacing = WantedSpacing;
    private Vector2 _crossing;

    public void RuleFor(DABGrid grid)
    {
        // A cell of 2 gives 2 / 0.9 = 2.2, rounded to 2 squares of 1. Max keeps a very small cell
        // from dividing by zero.
        _spacing = grid.CellSize / MathF.Max(1f, MathF.Round(grid.CellSize / WantedSpacing));
        _crossing = grid.PositionOf(default);
    }

    protected override void Draw(Painter painter)
    {
        var half = Node.Size / 2f;
        // With half a width of 8.1, a crossing at -6 and spacing 1, the remainder is 0.1, so the
        // first rule falls at -8 and a later one on -6.
        var first = -half + new Vector2((_crossing.X + half.X) % _spacing, (_crossing.Y + half.Y) % _spacing);
        for (var x = first.X; x < half.X; x += _spacing)
            painter.Box(Rect.Around(new Vector2(x, 0f), Node.Size with { X = RuleWidth }), 0f, RuleColor);
        for (var y = first.Y; y < half.Y; y += _spacing)
            painter.Box(Rect.Around(new Vector2(0f, y), Node.Size with { Y = RuleWidth }), 0f, RuleColor);
    }
}
