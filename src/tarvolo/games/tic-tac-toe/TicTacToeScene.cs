/*
 * Assembles the scene in order of dependence: stage, turn display, goal text, board and, last, the
 * logic. The board needs the formatter attached to the goal, and the logic needs both the turn
 * display and the board.
 */
namespace Tarvolo.Games.TicTacToe;

/// <summary>A chalkboard on a classroom wall. Both boards use it; the settings give the grid.</summary>
internal static class TicTacToeScene
{
    public static void Build(Scene scene)
    {
        scene.AddStage("tic-tac-toe/classroom");
        var hud = SeatHud.Build(scene, SeatControl.TurnMarker, showsScores: false);

        var goal = scene.Add("Goal").At(0f, 9.2f).Sized(9f, 1.8f)
            .WithText("TicTacToe_Goal", new TextStyle(1.25f, TicTacToeBoardGenerating.Chalk).OnStage());
        var goalFormat = goal.Attach(new CustomFormatterWithParams(goal.Get<LocalizedText>()!));
        var board = scene.Add("Board").At(0f, -0.7f).Sized(14.6f, 16.6f)
            .Attach(new TicTacToeBoardGenerating(goalFormat, new Effects(scene)));

        scene.Add("Logic").Attach(new TicTacToeGameCoreLogic(hud, board));
    }
}
