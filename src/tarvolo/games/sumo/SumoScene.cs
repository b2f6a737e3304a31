/*
 * Assembles the sumo scene: stage, crowd, effects, seat display, ring, wrestlers and the logic
 * that links them. Build creates the ring and wrestlers first because the logic takes them in its
 * constructor. It then subscribes to the logic's events, so falls and wins show as dust, text,
 * stars and shaking without the logic knowing of effects.
 */
using Tarvolo.Games.Common;

namespace Tarvolo.Games.Sumo;

/// <summary>A clay ring with a straw rope, and spectators on cushions around it.</summary>
internal static class SumoScene
{
    /// <summary>
    /// Sets both the ring's collider and the size of the winner's shockwave, which therefore
    /// reaches as far as the ring is wide.
    /// </summary>
    public const float RingRadius = 4.1f;

    /// <summary>Just under half of the step that bots keep from their enemy.</summary>
    public const float WrestlerRadius = 0.7f;

    private const float HalfHeight = 8.6f;
    private const float MarkRadius = 2.2f;

    private static readonly Color Clay = Color.Hex(0xF7E4C0);

    public static void Build(Scene scene)
    {
        var camera = scene.AddStage("sumo/hall", HalfHeight);
        var crowd = AddSpectators(scene);
        var effects = new Effects(scene, HalfHeight / GameStage.HalfHeight);
        var hud = SeatHud.Build(scene, SeatControl.PressButton);
        hud.AddHint("Sumo_Hint", y: -515f);
        // A trigger does not block bodies, so wrestlers can be pushed over the edge.
        var ring = scene.Add("Ring").Attach(new CircleCollider(RingRadius) { IsTrigger = true });
        // ToArray matters: the logic and the pop-in handler both use this sequence, and a lazy one
        // would build new wrestlers whenever it was enumerated.
        var wrestlers = Seats.All.Select(seat => AddWrestler(scene, seat, effects)).ToArray();

        var logic = scene.Add("Logic").Attach(new SumoGameCoreLogic(hud, wrestlers, ring) { StartMarks = StartMarks });
        logic.RoundPrepared += () => RunnerScenes.PopInFigures(wrestlers.Select(wrestler => wrestler.Figure.Root));
        logic.RoundStarted += () => effects.PopText(Vector2.Up * 3f, Localization.Get("InGame_Go"), Palette.Cream, 2.6f);
        logic.TimeRanOut += () => effects.PopText(Vector2.Zero, Localization.Get("Sumo_TimeUp"), Palette.Cream, 1.4f);
        logic.PlayerFell += wrestler =>
        {
            effects.Dust(wrestler.Position, Clay, 14);
            effects.Shockwave(wrestler.Position, 1.8f, Seats.Of(wrestler.PlayerId).Color);
            // Pulls the text towards the middle: a fall 4.1 from the centre shows it at about
            // 2.95.
            effects.PopText(wrestler.Position * 0.72f, Localization.Get("Sumo_Out"), Palette.Cream, 1.4f);
            camera.Shake(0.16f);
            crowd.Cheer();
        };
        logic.RoundWon += (winner, isMatchWon) =>
        {
            var color = Seats.Of(winner.PlayerId).Color;
            var overhead = winner.Position + Vector2.Up * 1.9f;
            effects.Stars(overhead, color, isMatchWon ? 48 : 14);
            effects.PopText(overhead, "+1", color, 2f);
            effects.Shockwave(winner.Position, RingRadius, color.WithAlpha(0.6f), 0.6f);
        };
    }

    /// <summary>Evenly around the ring, each as near to his seat's corner as that allows.</summary>
    private static StartMark[] StartMarks(int playersCount)
    {
        // Three players stand 120 degrees apart. Two take only the first pair of the other list,
        // -45 and 135, which are opposite each other; four use all of it, 90 degrees apart.
        float[] angles = playersCount == 3 ? [-75f, 165f, 45f] : [-45f, 135f, 45f, -135f];
        return [.. angles.Take(playersCount).Select(angle => new StartMark(Vector2.FromAngle(angle) * MarkRadius))];
    }

    private static SumoPlayer AddWrestler(Scene scene, Seat seat, Effects effects)
    {
        // The order follows the dependencies: the figure hangs on the body, the wrestler takes
        // both, and the feedback needs the wrestler and the figure's nodes.
        var body = scene.AddRunnerBody(seat, WrestlerRadius);
        var look = new SumoFigure(body.Node, seat);
        var wrestler = body.Node.Attach(new SumoPlayer(body, look));
        look.Root.Attach(
            new RunnerFeedback(wrestler, look.Root, look.Figure, seat, WrestlerRadius, Clay.WithAlpha(0.9f), effects));
        return wrestler;
    }

    private static Crowd AddSpectators(Scene scene)
    {
        var cushions = scene.Add("Cushions").Ordered(GameStage.BackdropOrder + 1);
        var crowd = scene.Add("Crowd").Ordered(GameStage.BackdropOrder + 2).Attach(new Crowd(fanWidth: 1f));
        // The gap between 5.85 and -5.6 leaves room for the ring, whose radius is 4.1.
        foreach (var y in (float[])[10.8f, 9.4f, 5.85f, -5.6f, -9.1f, -10.5f])
        {
            for (var x = -6f; x <= 6f; x += 1.2f)
            {
                cushions.Add("Cushion").At(x, y - 0.3f).WithSprite("sumo/cushion");
                crowd.AddFan(new Vector2(x, y), light: Color.Hex(0xEADCDC));
            }
        }
        return crowd;
    }
}
