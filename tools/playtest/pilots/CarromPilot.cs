/*
 * Plays a carrom turn in two stages that share one search, EasiestPot. Prepare runs it from five
 * places on the line and drags the slider to the cheapest, with a small error. ChooseShot runs it
 * again from where the striker now stands, because that error may have changed which pot is
 * easiest, and then adds an error to the direction.
 */
using Tarvolo.Games.Carrom;
using Tarvolo.Games.Shots;

namespace Tarvolo.Playtest;

/// <summary>
/// Looks along the line from a few places for the pot that seems easiest, slides there roughly, and aims from there.
/// </summary>
[Plays(GameType.Carrom)]
internal sealed class CarromPilot : ShotPilot<CarromGameCoreLogic>
{
    /// <summary>Degrees: about three pixels at the end of a drag with the mouse.</summary>
    private const float AimSpread = 1.6f;

    private const float SliderSpread = 0.02f;
    private const float ThinnestCut = 70f;

    /// <summary>How many degrees of cut one unit of distance is felt to be worth.</summary>
    private const float DistanceCost = 2.5f;

    /// <summary>
    /// The middle comes first because MinBy keeps the first of equals, so it is chosen when no
    /// place offers a pot.
    /// </summary>
    private static readonly float[] Places = [0.5f, 0.25f, 0.75f, 0f, 1f];
    private static readonly Vector2 PottingStrength = new(0.55f, 0.8f);

    public override string? FindFault()
    {
        // Pieces and score are compared only while a kick is awaited. With 9 pieces at the start,
        // 6 on the board require a score of 3.
        for (var id = 1; Logic.IsKickWaiting && id <= Game.PlayersCount; id++)
        {
            var onBoard = 0;
            for (var i = 0; i < Logic.ActiveBalls.Count; i++)
                onBoard += Logic.ActiveBalls[i].IsPieceOf(id) ? 1 : 0;
            if (onBoard + Logic.ScoreOf(id) != Logic.OnePlayerPiecesStartCount)
                return $"The score of seat {id} does not match its pieces";
        }
        return base.FindFault();
    }

    protected override bool IsOnTable(Vector2 point) => Logic.Board.Contains(point);

    protected override IEnumerable<Wait> Prepare()
    {
        var line = Logic.GetActivePlayerPlaceLine();
        var place = Places.MinBy(param => EasiestPot(line.GetPositionForBall(param)).Cost) + Error(SliderSpread);
        var slider = Logic.GetActivePlayerSlider().Slider;
        yield return Hands.Drag(slider, Spot.OnScreen(slider.ScreenPointOf(place)), Random.Range(0.3f, 0.6f));
    }

    protected override Shot ChooseShot()
    {
        var from = Logic.BigBall.Position;
        var (direction, strength) = (EasiestPot(from).Direction, Random.Within(PottingStrength));
        // Zero means that no pot was found; the striker then goes at full strength for the nearest
        // target.
        if (direction == Vector2.Zero)
            (direction, strength) = (Logic.Targets.MinBy(ball => ball.Position.DistanceTo(from))!.Position - from, 1f);
        return new Shot(Logic.Board.Centre, direction.Rotated(Error(AimSpread)), strength);
    }

    private (Vector2 Direction, float Cost) EasiestPot(Vector2 striker)
    {
        var (radius, strikerRadius) = (Logic.Settings.Ball.RadiusForLogic, Logic.Settings.BigBall.RadiusForLogic);
        // A pot counts only if the cut is below 70 degrees, the striker can reach the contact
        // point and the ball's way to the pocket is free, its own collider aside. Cost adds angle
        // and distance: 30 degrees over 8 units costs 50 and beats 45 degrees over 4, which costs
        // 55.
        var pots =
            from ball in Logic.Targets
            from pocket in Logic.CatchPoints.Select(pocket => pocket.Node.Position)
            let ghost = Ghost.Of(striker, ball.Position, (pocket - ball.Position).Normalized, radius + strikerRadius)
            where ghost.CutAngle < ThinnestCut
                && Ghost.IsReachable(Logic.BigBall, striker, ball, ghost.Point, strikerRadius)
                && Table.IsSpaceFree(ball.Position, pocket, radius, hit => ball.Owns(hit.Collider))
            let distance = striker.DistanceTo(ghost.Point) + ball.Position.DistanceTo(pocket)
            select (ghost.Approach, Cost: ghost.CutAngle + DistanceCost * distance);
        // The extra entry loses to every real pot and keeps MinBy from throwing on an empty
        // sequence.
        return pots.Append((Approach: Vector2.Zero, Cost: float.MaxValue)).MinBy(pot => pot.Cost);
    }
}
