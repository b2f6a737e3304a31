/*
 * Builds a switch on top of a spring button and drives its whole look from one sprung number.
 * Build makes the parts and attaches the component to the button's own node. From then on
 * OnAnimate chases 1 or 0, as IsOn says, and sets the knob, the tick and the track's colour from
 * the result.
 */
namespace Tarvolo.UI.Kit;

/// <summary>An on-off switch with a sliding knob.</summary>
public sealed class Toggle : Component
{
    private const float Travel = 92f;

    private static readonly Vector2 TrackSize = new(208f, 108f);

    private readonly Shape _track;
    private readonly Node _knob;
    private readonly Node _tick;
    private Spring _place;

    private Toggle(Shape track, Node knob, Node tick) => (_track, _knob, _tick) = (track, knob, tick);

    /// <summary>Only the view model's state sets it, never a press.</summary>
    public bool IsOn { get; set; }

    public static Toggle Build(Node parent, string name, Action command)
    {
        var button = parent.AddSpringButton(name, command);
        var body = button.Body;
        var track = body.Attach(new Shape(MenuColors.Disabled, Shape.Round));
        (track.OutlineColor, track.OutlineWidth) = (Palette.Ink, Slab.Outline);
        // While the switch is off, the knob lies over the tick's place.
        var tick = body.Add("Tick").At(-50f, 0f).WithSprite("ui/check", 56f);
        var knob = body.Add("Knob").Sized(116f, 126f)
            .With(new Slab(Color.White, Shape.Round) { LipColor = MenuColors.Lilac, Lip = 10f });
        return button.Node.Sized(TrackSize).Attach(new Toggle(track, knob, tick));
    }

    protected override void OnAnimate()
    {
        var place = _place.Chase(IsOn ? 1f : 0f);
        // The knob's middle runs from -46 to 46, and a little past either end when the spring
        // overshoots.
        _knob.At((place - 0.5f) * Travel, 4f);
        _tick.Opacity = Maths.Clamp01(place);
        _track.Color = Color.Lerp(MenuColors.Disabled, MenuColors.Button, place);
    }
}
