namespace Tarvolo.UI.Screens;

/// <summary>One seat of the set-up's line-up, which springs in, out and aside as seats come and go.</summary>
internal sealed class SeatFigure(Seat seat, Sprite mascot) : Component
{
    private const float Pitch = 156f;

    private Spring _place;
    private Spring _size;

    public int SeatCount { get; set; }

    public bool IsRobot
    {
        set
        {
            var art = value ? "seats/mascot-robot" : "seats/mascot";
            if (mascot.Art != art)
                mascot.Node.Squash();
            mascot.Art = art;
        }
    }

    protected override void OnEnabled() => (_place, _size) = (default, default);

    protected override void OnAnimate()
    {
        var place = Math.Min(seat.Index, SeatCount - 1) - (SeatCount - 1) / 2f;
        Node.At(_place.Chase(place) * Pitch, 0f).Scaled(MathF.Max(0f, _size.Chase(seat.Id <= SeatCount ? 1f : 0f)));
    }
}
