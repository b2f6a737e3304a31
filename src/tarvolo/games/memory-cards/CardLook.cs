namespace Tarvolo.Games.MemoryCards;

/// <summary>A card's looks: it slides in, turns over, cheers or shakes its head, and flies off with its partner.</summary>
internal sealed class CardLook : Component
{
    public const string OpenState = "open", CloseState = "close", CollectState = "collect";
    public const float FlipSeconds = 0.26f;

    /// <summary>From being collected to meeting the partner, and to reaching the score.</summary>
    public const float MeetSeconds = 0.22f, ArriveSeconds = 0.8f;

    private const float LeaveSeconds = 0.48f;
    private const float SlideSeconds = 0.32f;
    private const float MostCrookedness = 1.6f;
    private const float HoverScale = 1.06f;
    private const int RaisedOrder = 10, FlyingOrder = 20;

    private readonly Node _body;
    private readonly Node _shadow;
    private readonly Node _back;
    private readonly Sprite _face;
    private readonly Sprite _picture;
    private readonly Animator _animator;
    private Vector2 _meetingPoint;
    private Vector2 _goal;
    private float _lean;

    private CardLook(Node node)
    {
        var width = MemoryCard.Size.X;
        _shadow = node.Add("Shadow").Ordered(-1).WithSprite("memory-cards/shadow", width * 1.1f);
        _body = node.Add("Body");
        _back = _body.Add("Back").WithSprite("memory-cards/back", width);
        _face = _body.Add("Face").Attach(new Sprite("memory-cards/face", Palette.Red) { Width = width });
        _picture = _face.Node.Add("Picture").At(0f, 0.08f).Attach(new Sprite(null) { Width = width * 0.86f });
        _animator = node.Attach(new Animator
        {
            [OpenState] = new Clip()
                .Track(Flip, (0f, 0f), (FlipSeconds, 1f))
                .Scale(_picture.Node, (FlipSeconds / 2f, 0.7f), (FlipSeconds * 1.7f, 1f, Ease.Overshoot)),
            [CloseState] = new Clip().Track(Flip, (0f, 1f), (FlipSeconds, 0f)),
            [CollectState] = new Clip()
                .Track(Fly, (0f, 0f), (MeetSeconds, 1f, Ease.Out), (LeaveSeconds, 1f), (ArriveSeconds, 2f, Ease.In))
                .Scale(node, (0f, 1f), (MeetSeconds, 1.3f, Ease.Overshoot), (LeaveSeconds, 1.3f), (ArriveSeconds, 0.35f, Ease.In))
                .At(ArriveSeconds, () => node.Hidden()),
        });
    }

    public string Picture { set => _picture.Art = value; }
    public bool IsAtRest => !_animator.IsPlaying;

    /// <summary>Swells under the mouse.</summary>
    public bool IsInviting
    {
        get;
        set
        {
            if (field != value)
                Node.ScaleTo(value ? HoverScale : 1f, 0.15f);
            field = value;
        }
    }

    public static CardLook Build(Node node) =>
        node.Turned(Rng.Decor.Range(-MostCrookedness, MostCrookedness)).Attach(new CardLook(node));

    public void Play(string state) => _animator.Play(state);

    public void SlideIn(Vector2 from, float delay)
    {
        Node.Position = from;
        Node.GlideTo(Vector2.Zero, SlideSeconds, Ease.Overshoot, delay);
    }

    /// <summary>Borders the face in the colour of whoever turned the card.</summary>
    public void Claim(Seat seat) => _face.Paint = seat.Color;

    public void Cheer() => _picture.Node.Squash(-0.25f, 0.6f).Wiggle(14f, 0.7f);

    public void ShakeHead() => _body.Wiggle(9f, 0.6f);

    /// <summary>Sets the card's course for when it is collected; the side, -1 or 1, is the way it leans in the pair.</summary>
    public void Aim(Vector2 meetingPoint, Vector2 goal, float side)
    {
        var place = Node.Parent!;
        _meetingPoint = place.PointFromWorld(meetingPoint) + Vector2.Right * side * MemoryCard.Size.X * 0.5f;
        _goal = place.PointFromWorld(goal);
        _lean = -10f * side;
        Node.StopTweens();
    }

    protected override void OnCreated() => Flip(0f);

    /// <param name="share">0 is face down and 1 face up.</param>
    private void Flip(float share)
    {
        var lift = float.SinPi(share);
        var breadth = MathF.Abs(float.CosPi(share));
        _face.Node.Active = share >= 0.5f;
        _back.Active = !_face.Node.Active;
        _body.At(0f, 0.3f * lift).Scaled(breadth * (1f + 0.16f * lift), 1f + 0.16f * lift);
        _shadow.At(new Vector2(0.1f, -0.14f) * (1f + 2f * lift)).Scaled(breadth, 1f);
        Node.Order = share > 0f ? RaisedOrder : 0;
    }

    /// <param name="leg">0 is the card's place, 1 the meeting point and 2 the goal.</param>
    private void Fly(float leg)
    {
        Flip(1f);
        var place = leg <= 1f ? _meetingPoint * leg : Vector2.Lerp(_meetingPoint, _goal, leg - 1f);
        Node.At(place).Turned(_lean * leg * leg).Ordered(FlyingOrder);
    }
}
