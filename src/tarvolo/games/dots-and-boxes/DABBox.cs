namespace Tarvolo.Games.DotsAndBoxes;

/// <summary>A square of the board. Once won it is coloured in, and its owner's doodle moves in.</summary>
internal sealed class DABBox(Shape image) : Component
{
    private const float LerpSpeed = 3.5f;
    private const float DoodleShare = 0.75f;
    private const float DoodleDelay = 0.12f;
    private const float BlinkSeconds = 0.14f;

    private static readonly Vector2 SecondsBetweenBlinks = new(3f, 8f);

    private Seat _owner = null!;
    private Sprite _doodle = null!;
    private Routine _blinking = null!;

    private string Calm => $"dots-and-boxes/doodle-{_owner.Id}";
    private string Happy => Calm + "-happy";
    private string Sad => Calm + "-sad";

    public void Fill(Seat owner, Color color)
    {
        _owner = owner;
        Node.Add("Scribble").Faded(0f).WithSprite("dots-and-boxes/scribble", Node.Size.X, owner.Color).FadeTo(1f, 1f / LerpSpeed);
        _doodle = Node.Add("Doodle").Ordered(1).Turned(Rng.Decor.Range(-8f, 8f))
            .Attach(new Sprite(Happy, owner.Color) { Width = Node.Size.X * DoodleShare });
        _doodle.Node.PopIn(DoodleDelay).Wiggle(40f, 0.9f);
        Run(FadeTo(color));
        _blinking = Run(Blink());
    }

    public void ShowResult(Func<Seat, bool> hasWon)
    {
        _blinking.Stop();
        _doodle.Art = hasWon(_owner) ? Happy : Sad;
        if (hasWon(_owner))
            _doodle.Node.Swaying(14f, 0.7f);
    }

    private IEnumerable<Wait> FadeTo(Color color)
    {
        var from = image.Color;
        for (var t = 0f; t < 1f; t += LerpSpeed * Time.Delta)
        {
            image.Color = Color.Lerp(from, color, t);
            yield return Wait.Frame;
        }
        image.Color = color;
    }

    private IEnumerable<Wait> Blink()
    {
        var (open, shut) = (Calm, Happy);
        yield return Wait.Seconds(1f);
        while (true)
        {
            _doodle.Art = open;
            yield return Wait.Seconds(Rng.Decor.Within(SecondsBetweenBlinks));
            _doodle.Art = shut;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
