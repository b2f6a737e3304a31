namespace Tarvolo.Games;

public static class Eyelids
{
    private const float ShortestStare = 2.6f;
    private const float StarePerSeat = 0.37f;

    /// <summary>Shuts an eye now and then: both eyes of a seat together, and no two seats in step.</summary>
    public static Node Blinking(this Node eye, Seat seat)
    {
        var stare = ShortestStare + StarePerSeat * seat.Index;
        var blink = new Clip().ScaleY(eye, (stare, 1f), (stare + 0.06f, 0.12f), (stare + 0.16f, 1f)).Looped();
        return eye.With(new Animator { Initial = "Blink", ["Blink"] = blink });
    }
}
