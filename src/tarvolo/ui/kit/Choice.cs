namespace Tarvolo.UI.Kit;

/// <summary>A row of options in a hollow, with a thumb that slides under the chosen one.</summary>
public sealed class Choice : Component
{
    private const float Padding = 8f;
    private const float ThumbLip = 12f;
    private const float UnchosenOpacity = 0.72f;

    private readonly List<SpringButton> _options = [];
    private readonly Node _track;
    private readonly Node _thumb;
    private readonly int _count;
    private Spring _place;

    private Choice(Node track, Node thumb, int count) => (_track, _thumb, _count) = (track, thumb, count);

    /// <summary>Counted from 0. Only the view model's state sets it, never a press.</summary>
    public int Selected { get; set; }

    private float OptionWidth => _track.Size.X / _count;

    public static Choice Build(Node node, int count, float radius = 40f)
    {
        var track = node.WithWell(radius).Add("Track").Fill(Padding, Padding, Padding, Padding);
        var thumb = track.Add("Thumb").Sized(track.Size.X / count, track.Size.Y)
            .With(new Slab(MenuColors.Button, radius - Padding) { IsGlossy = true, Lip = ThumbLip });
        return node.Attach(new Choice(track, thumb, count));
    }

    /// <summary>Adds the next option and returns the node that its caption goes on.</summary>
    public Node AddOption(string name, Action command)
    {
        var index = _options.Count;
        var option = _track.AddSpringButton(name, () =>
        {
            if (index != Selected)
                command();
        });
        option.Node.Sized(_thumb.Size).At(OffsetOf(index), 0f);
        _options.Add(option);
        return option.Body.Add("Face").Fill(bottom: ThumbLip / 2f);
    }

    // A screen is switched on before it is given its values, so the thumb takes its place in the first frame instead.
    protected override void OnEnabled() => _place = new Spring(float.NaN);

    protected override void OnAnimate()
    {
        if (float.IsNaN(_place.Value))
            _place = new Spring(Selected);
        _thumb.At(OffsetOf(_place.Chase(Selected)), 0f);
        for (var i = 0; i < _options.Count; i++)
            _options[i].Body.Opacity = i == Selected || _options[i].IsHovered ? 1f : UnchosenOpacity;
    }

    private float OffsetOf(float place) => (place - (_count - 1) / 2f) * OptionWidth;
}
