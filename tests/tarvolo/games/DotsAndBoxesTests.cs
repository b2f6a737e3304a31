/*
 * Checks Dots and Boxes at two levels: the choice of lines on a bare grid, and whole games played
 * with simulated touches. Lines turns short text such as "h00 v10" into lines, Draw taps each of
 * them on the screen, and Slide runs the frames that let the game respond. Results are read back
 * from the running game through Logic, Grid and Drawn. Tests against a bot start from
 * PlayAgainstBot, which returns once it is the person's turn.
 */
using Tarvolo.Configuration;
using Tarvolo.CustomTypes;
using Tarvolo.Games.DotsAndBoxes;
using Line = Tarvolo.Games.DotsAndBoxes.DABGridBoxes.Line;

namespace Tarvolo.Tests;

/// <summary>Lines are written as h or v, then the x and y of their first dot.</summary>
public sealed class DotsAndBoxesTests : GameTest
{
    private static DotsAndBoxesCoreLogic Logic => Scenes.All<DotsAndBoxesCoreLogic>().Single();
    private static DABGridBoxes Grid => Logic.Board.GridBoxes;
    /// <summary>
    /// Evaluated afresh each time it is enumerated, so a test that needs an earlier state has to
    /// keep the count.
    /// </summary>
    private static IEnumerable<Line> Drawn => Grid.Lines.Where(Grid.DoesLineExist);

    /// <summary>
    /// The grid of 3 by 2 dots holds two boxes side by side with seven lines. With h00 and h01
    /// drawn, v00 or v10 would give the left box its third side, so a careful bot leaves both out.
    /// In the last case every free line gives a third side, so all of them are offered after all.
    /// The order of the candidates is compared too.
    /// </summary>
    [Theory]
    [InlineData("h00 h01 v00", false, "v10")]
    [InlineData("h00 h01 v00 h10 h11", true, "v10")]
    [InlineData("h00 h01", true, "v20 h10 h11")]
    [InlineData("h00 h01", false, "v00 v10 v20 h10 h11")]
    [InlineData("h00 h01 h10 h11", true, "v00 v10 v20")]
    public void Bots_close_boxes_first_and_if_careful_give_third_sides_last(string drawn, bool isCareful, string candidates)
    {
        var grid = new DABGridBoxes(new GridPoint(3, 2));
        Lines(drawn).ForEach(grid.TryAddLine);

        Assert.Equal(Lines(candidates), grid.FreeToPlaceLines(isCareful));
    }

    [Fact]
    public void Two_boxes_at_once_score_two_and_keep_the_turn_and_the_last_line_ends_the_game()
    {
        Boot();
        // Set between Boot and Play, so that the game opens with it. 3 by 3 dots make four boxes
        // and twelve lines.
        Data.SettingsData.DotsAndBoxes.BoardSize_2 = new GridPoint(3, 3);
        Play(GameType.DotsAndBoxes);
        var opener = Logic.CurrentPlayerId;

        // Turns alternate while no box is closed, so the opener draws the first, third, fifth and
        // seventh line. The seventh, v10, closes both upper boxes.
        Draw("h00 h01 h10 h11 v00 v20 v10");
        Assert.Equal((opener, 2), (Logic.CurrentPlayerId, Logic.ScoreOf(opener)));

        Draw("v01 v21 h02 h12");
        Assert.False(Logic.IsOver);
        // The twelfth line closes the last two boxes. The ids are 1 and 2, so 3 minus the opener
        // is the other player.
        Draw("v11");
        Assert.Equal((true, 4, 0), (Logic.IsOver, Logic.ScoreOf(opener), Logic.ScoreOf(3 - opener)));
    }

    [Fact]
    public void The_line_under_the_lifting_finger_is_drawn_and_a_drawn_line_costs_no_turn()
    {
        Boot();
        Play(GameType.DotsAndBoxes);
        var (first, second) = (PointOf(new Line(true, 0, 0)), PointOf(new Line(false, 2, 2)));

        Slide(first, second);
        // Noted after the first line has passed the turn on, so the second touch, on the line
        // already drawn, must leave it as it is.
        var next = Logic.CurrentPlayerId;
        Slide(second, second);

        Assert.Equal(Lines("v22"), Drawn);
        Assert.Equal(next, Logic.CurrentPlayerId);
    }

    [Fact]
    public void Touches_in_a_bots_turn_select_nothing()
    {
        PlayAgainstBot();
        Draw("h00");
        var before = Drawn.Count();

        Slide(PointOf(Logic.Board.TapAreas.Keys.First()), PointOf(Logic.Board.TapAreas.Keys.Last()));
        Until(() => Logic.IsPlayerTurn);
        // If the touches during the bot's turn had left a line selected, this would place it. Only
        // the bot's own line may have been added.
        Logic.Board.TryPlaceLine();

        Assert.Equal(before + 1, Drawn.Count());
    }

    [Fact]
    public void A_bot_draws_no_line_for_a_person_who_closes_a_box_right_after_its_turn()
    {
        PlayAgainstBot();
        // Plays on until the best candidate closes a box. Closing lines come first in the list, so
        // looking at the first one is enough.
        while (!Grid.CheckLineThatNotMakePreBox(Grid.FreeToPlaceLines(true)[0]).ClosesBox)
        {
            Draw(Grid.FreeToPlaceLines(true)[0]);
            Until(() => Logic.IsPlayerTurn);
        }

        Draw(Grid.FreeToPlaceLines(true)[0]);
        var drawn = Drawn.Count();
        // Closing a box keeps the turn with the person, so the bot must stay idle. The 300 frames
        // give a late move of the bot time to show itself.
        Frames(300);

        Assert.Equal((1, drawn, false), (Logic.CurrentPlayerId, Drawn.Count(), Logic.IsOver));
    }

    /// <summary>
    /// The refused path need not match the JSON key in letter case: a "y" in the board size is
    /// reported as Y. Board sides of 2 and 64 are accepted, 1 and 65 are not.
    /// </summary>
    [Theory]
    [InlineData(""" "BoardSize_2": { "x": 5, "y": 1 } """, "BoardSize_2.Y")]
    [InlineData(""" "BoardSize_4": { "x": 65, "y": 8 } """, "BoardSize_4.X")]
    [InlineData(""" "HardBotSettings": { "ReactionTime": { "x": -1 } } """, "HardBotSettings.ReactionTime.x")]
    [InlineData(""" "BoardSize_2": { "x": 2, "y": 2 }, "BoardSize_3": { "x": 40, "y": 64 } """, null)]
    [InlineData(""" "EasyBotSettings": { "ReactionTime": { "x": 0, "y": 0 } }, "HardBotSettings": { "ReactionTime": { "x": 30, "y": 60 } } """, null)]
    public void Settings_refuse_only_what_would_break_the_game(string change, string? fault)
    {
        SettingsGuard.Expect(data => data.DotsAndBoxes, change, fault);
    }


    /// <summary>
    /// Reads one digit per coordinate, so "h12" is the horizontal line from x 1, y 2. Any first
    /// letter other than h gives a vertical line, and the parts must be separated by exactly one
    /// space.
    /// </summary>
    private static List<Line> Lines(string lines) =>
        [.. lines.Split(' ').Select(line => new Line(line[0] == 'h', line[1] - '0', line[2] - '0'))];

    private static Vector2 PointOf(Line line) => Logic.Board.TapAreas[line].ScreenCenter;

    private static void Draw(string lines) => Lines(lines).ForEach(Draw);

    private static void Draw(Line line) => Slide(PointOf(line), PointOf(line));

    /// <summary>
    /// Finger down and up are both sent before a frame runs. The line under the lifting point
    /// counts, so Draw uses the same point twice.
    /// </summary>
    private static void Slide(Vector2 from, Vector2 to)
    {
        Input.FingerDown(0, from);
        Input.FingerUp(0, to);
        Frames(2);
    }

    private void PlayAgainstBot()
    {
        Boot();
        Play(GameType.DotsAndBoxes, players: 2, BotDifficultyLevel.Easy);
        Until(() => Logic.IsPlayerTurn);
    }
}
