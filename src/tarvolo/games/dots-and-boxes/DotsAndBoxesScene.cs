/*
 * Assembles the match in order of need: paper and pens first, as the board takes them, then the
 * board with its interaction, and last the logic, which takes both along with a box colour for
 * each seat.
 */
namespace Tarvolo.Games.DotsAndBoxes;

/// <summary>A sheet of squared paper on a desk, with a felt pen for each seat.</summary>
internal static class DotsAndBoxesScene
{
    private const int PenOrder = 10;

    public static void Build(Scene scene)
    {
        scene.AddStage("dots-and-boxes/desk");
        var hud = SeatHud.Build(scene, SeatControl.TurnMarker);
        hud.Victory.HoldsBack = true;

        var paper = scene.Add("Ruling").Sized(16.2f, 21.6f).Attach(new SquaredPaper());
        FeltPen[] pens = [.. Seats.All.Select(seat => AddPen(scene, seat))];
        var board = scene.Add("Board").Sized(16f, 20.6f).Attach(new DABBoardProcessing(paper, pens, new Effects(scene)));
        var interaction = board.Node.Attach(new DABBoardInteraction());

        scene.Add("Logic").Attach(new DotsAndBoxesCoreLogic(hud, board, interaction, [.. Seats.All.Select(BoxColorOf)]));
    }

    private static FeltPen AddPen(Scene scene, Seat seat)
    {
        // The node must be in place before FeltPen is made, as the constructor takes its position
        // then as the pen's resting place.
        var node = scene.Add($"Pen{seat.Id}").At(seat.Corner * new Vector2(1.1f, 10.75f)).Ordered(PenOrder).Hidden();
        return node.Attach(new FeltPen(node, seat));
    }

    private static ColorByTypePair BoxColorOf(Seat seat) =>
        new() { ColorType = ColorType.Player1 + seat.Index, Color = seat.Color.Lighter(0.62f) };
}
