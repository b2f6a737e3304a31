namespace Tarvolo.Games.Football;

/// <summary>Partners have one score between them, so it wears both their colours and marks.</summary>
public static class TeamScore
{
    private const float HalfWidth = HudPieces.ScoreWidth / 2f;

    /// <summary>Leaves the score of a seat without a partner as it is.</summary>
    public static void Share(ScoreTextViewModel score, int teamId, int playersCount)
    {
        var partnerId = Teams.LastSeatOf(teamId, playersCount);
        if (partnerId == teamId)
            return;
        var badge = score.Node.Children[0];
        foreach (var seat in (Seat[])[Seats.Of(teamId), Seats.Of(partnerId)])
        {
            var x = seat.Corner.X * HalfWidth / 2f;
            var half = badge.Add("Half").At(x, 0f).Sized(HalfWidth, HudPieces.ScoreWidth);
            half.Clips = true;
            half.Add("Paint").At(-x, 0f).WithSprite("hud/badge", HudPieces.ScoreWidth, seat.Color);
            badge.Add("Mark").At(x, -52f).Ordered(1).WithSprite(seat.Mark, 48f);
        }
    }
}
