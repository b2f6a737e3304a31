/*
 * Puts the whole game together and turns its events into pictures. Build makes the stage, HUD,
 * boards, figures and ball first, since SoccerGameCoreLogic needs them handed over, and then
 * subscribes to the logic. From there control comes back through the local functions: kick-off
 * calms and pops in the figures, a goal sets off the celebration, and the clock counts down aloud
 * on the pitch. The colours of goals and banners wait for TeamsFormed, because they depend on the
 * number of players.
 */
using Tarvolo.Games.Common;
using Tarvolo.Games.Football;

namespace Tarvolo.Games.Soccer;

/// <summary>A small boarded pitch between two stands. Team 1 defends the bottom goal, where its seats are.</summary>
internal static class SoccerScene
{
    private const float HalfHeight = 10f;
    /// <summary>
    /// Sets only the drawn ring. How far an explosion really pushes is the Radius in the explosion
    /// settings, so the two have to be kept in step by hand.
    /// </summary>
    private const float BlastRadius = 2.2f;
    private const int CountedSeconds = 5;

    private static readonly Color StandLight = Color.Hex(0x9C98C4);

    public static void Build(Scene scene)
    {
        var camera = scene.AddStage("soccer/stadium", HalfHeight);
        var crowd = AddStands(scene);
        // Scales the effects by this pitch's view height against the usual one of GameStage.
        var effects = new Effects(scene, HalfHeight / GameStage.HalfHeight);
        var hud = SeatHud.Build(scene, SeatControl.PressButton, showsScores: false);
        hud.AddHint("Soccer_Hint", y: -160f);
        var goalBanner = new GoalBanner(hud);
        SoccerPitch.AddBoards(scene);
        // Made in seat order, which the logic relies on when it looks up players by seat index.
        var figures = Seats.All.Select(seat => new SoccerFigure(scene, seat, effects)).ToArray();
        var ball = new SoccerBallLook(scene, effects);
        // Team 1 comes first, as both the logic and ShowTeams take the team id to be the index
        // plus 1.
        ScoreTextViewModel[] scores = [AddScore(hud, Seats.Of(Teams.First)), AddScore(hud, Seats.Of(Teams.Second))];

        var logic = scene.Add("Logic").Attach(new SoccerGameCoreLogic(hud, [.. figures.Select(figure => figure.Player)])
        {
            StartMarks = SoccerPitch.StartMarks,
            Ball = ball.Ball,
            BallStartPositions = SoccerPitch.BallStartPositions,
            FirstTeamGate = SoccerPitch.AddGate(scene, end: -1f),
            SecondTeamGate = SoccerPitch.AddGate(scene, end: 1f),
            ExplosionManager = new SoccerExplosionManager(ball.Ball, ShowExplosion),
            ReachableZone = SoccerPitch.ReachableZone,
            GameTimerViewModel = hud.AddTimer(),
            PlayerScores = scores,
        });
        logic.TeamsFormed += playersCount => ShowTeams(scene, scores, playersCount);
        logic.RoundPrepared += PrepareKickOff;
        logic.RoundStarted += () => effects.PopText(new Vector2(0f, 1f), Localization.Get("InGame_Go"), Palette.Cream, 2.6f);
        logic.GoalScored += Celebrate;
        logic.ClockTicked += CountLastSeconds;
        logic.TimeRanOut += goalBanner.ShowFullTime;

        void PrepareKickOff()
        {
            // Clears the last goal's mood and tweens before the figures pop in, so that nobody
            // enters the new round still cheering or sulking.
            Array.ForEach(figures, figure => figure.CalmDown());
            RunnerScenes.PopInFigures(figures.Select(figure => figure.Root));
            ball.Reappear();
        }

        void Celebrate(int team)
        {
            foreach (var figure in figures)
                figure.ReactToGoal(Teams.Of(figure.Seat.Id) == team);
            // Only seats in play throw stars, each 24 in its own colour, so a full pair gives 48
            // and a player alone 24.
            foreach (var seat in logic.PlayingSeats.Where(seat => Teams.Of(seat.Id) == team))
                effects.Stars(ball.Ball.Position, seat.Color, 24);
            effects.Shockwave(ball.Ball.Position, 3.5f, Palette.Cream, 0.5f);
            goalBanner.ShowGoal(team, logic.GameData.PlayersCount);
            camera.Shake(0.2f);
            crowd.Cheer();
        }

        void CountLastSeconds(int seconds)
        {
            // Shows 5 down to 1. Zero is left out, since the end of time has its own banner
            // through TimeRanOut.
            if (seconds is > 0 and <= CountedSeconds)
                effects.PopText(new Vector2(0f, -0.8f), $"{seconds}", Palette.Orange, 2.6f);
        }

        // SoccerExplosionManager calls this once for each player caught at each point, so a blast
        // that reaches nobody shows nothing, and two players at one point give two rings and two
        // shakes.
        void ShowExplosion(Vector2 point)
        {
            effects.Shockwave(point, BlastRadius, Palette.Orange);
            effects.Dust(point, Palette.Cream, 8);
            effects.Sparks(point, 8, Palette.Orange);
            camera.Shake(0.18f);
        }
    }

    /// <summary>
    /// The minus turns the inset from the seat's screen corner toward the middle.
    /// </summary>
    private static ScoreTextViewModel AddScore(SeatHud hud, Seat captain) =>
        HudPieces.AddScore(hud.Corners[captain.Index].Add("Score").At(-captain.Corner * SeatHud.ScoreInset), captain.Color);

    private static void ShowTeams(Scene scene, ScoreTextViewModel[] scores, int playersCount)
    {
        foreach (var (index, score) in scores.Index())
            TeamScore.Share(score, teamId: index + 1, playersCount);
        // All four corners are painted even when seats are empty. With three players, seat 4's
        // corner takes the colour and mark of the seat that stands for its team.
        foreach (var seat in Seats.All)
            AddTeamColours(scene, seat.Corner, seat.Id <= playersCount ? seat : Seats.Of(Teams.Of(seat.Id)));
    }

    /// <summary>Paints one half of a goal, and the banner beside it, for a seat that defends it.</summary>
    private static void AddTeamColours(Scene scene, Vector2 corner, Seat seat)
    {
        var half = new Vector2(SoccerPitch.GoalHalfWidth, SoccerPitch.GoalDepth);
        // Worked out for the top right and mirrored by the corner's signs: the centre is (1.15,
        // 7.4) and the size 2.3 by 1.3, so two such halves meet at x = 0 and fill the goal.
        scene.Add("GoalFloor").At(corner * (half / 2f + Vector2.Up * SoccerPitch.HalfLength)).Sized(half).Ordered(-70)
            .WithShape(seat.Color.Darker(0.5f));
        var banner = scene.Add("Banner").At(corner * new Vector2(3.38f, SoccerPitch.HalfLength + 0.23f)).Ordered(-50)
            .WithSprite("soccer/banner", paint: seat.Color);
        foreach (var x in (float[])[-0.45f, 0f, 0.45f])
            banner.Add("Mark").At(x, 0.01f).WithSprite(seat.Mark, 0.34f);
    }

    private static Crowd AddStands(Scene scene)
    {
        var crowd = scene.Add("Crowd").Ordered(GameStage.BackdropOrder + 1).Attach(new Crowd(fanWidth: 1f));
        // Five rows above the pitch and five below. Odd rows start 0.4 farther out, so that fans
        // do not stand in straight columns. Either start, 1.35 or 1.75, fits six steps before 7.5,
        // which makes twelve fans a row with the mirrored side.
        float[] rows = [13.2f, 12.2f, 11.2f, 10.2f, 9.2f, -9f, -10f, -11f, -12f, -13f];
        foreach (var (row, y) in rows.Index())
        {
            // The aisle in the middle keeps the clock and the home button clear.
            for (var x = 1.35f + row % 2 * 0.4f; x < 7.5f; x += 1.05f)
            {
                crowd.AddFan(new Vector2(-x, y), light: StandLight);
                crowd.AddFan(new Vector2(x, y), light: StandLight);
            }
        }
        return crowd;
    }
}
