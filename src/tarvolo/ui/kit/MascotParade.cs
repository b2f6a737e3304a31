/*
 * Animates a row of mascots from the clock alone: OnCreated builds a mascot and a shadow for each
 * seat, and OnAnimate works out every pose afresh from the time and the figure's index, so no
 * state is carried between frames.
 */
namespace Tarvolo.UI.Kit;

/// <summary>The four seats' mascots in a row, hopping one after the other.</summary>
public sealed class MascotParade : Component
{
    private const float Width = 220f;
    private const float HopHeight = 70f;
    private const float HopSeconds = 0.5f;
    private const float Stagger = 0.16f;
    private const float Stretch = 0.07f;

    private readonly List<(Sprite Mascot, Node Shadow)> _figures = [];

    /// <summary>The seconds from one wave of hops to the next.</summary>
    public required float Period { get; init; }

    protected override void OnCreated()
    {
        foreach (var seat in Seats.All)
        {
            var place = Node.Add($"Seat{seat.Id}").At((seat.Index - (Seats.Count - 1) / 2f) * Width, 0f);
            var shadow = place.Add("Shadow").At(6f, -98f).Sized(150f, 32f).WithShape(Palette.Shadow, Shape.Round);
            _figures.Add((place.Add("Mascot").Attach(new Sprite("seats/mascot", seat.Color) { Width = Width }), shadow));
        }
    }

    protected override void OnAnimate()
    {
        for (var i = 0; i < _figures.Count; i++)
        {
            var (mascot, shadow) = _figures[i];
            // Runs from 0 to 1 in HopSeconds and then stays at 1 until the period ends, which is
            // the rest between waves. The second mascot lags by 0.16 s. A period under 0.5 s would
            // cut hops short.
            var hop = Maths.Clamp01(Maths.Repeat(Time.UnscaledNow - i * Stagger, Period) / HopSeconds);
            // A parabola that is 0 at both ends and 1 halfway. At the top the mascot is 70 up,
            // 0.93 wide and 1.07 tall, and its shadow has shrunk to two thirds.
            var lift = 4f * hop * (1f - hop);
            mascot.Node.At(0f, lift * HopHeight).Scaled(1f - lift * Stretch, 1f + lift * Stretch);
            shadow.Scale = 1f - lift / 3f;
            var art = lift > 0f ? "seats/mascot-happy" : "seats/mascot";
            if (mascot.Art != art)
                mascot.Art = art;
        }
    }
}
