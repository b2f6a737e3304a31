using Tarvolo.Games.Shots;

namespace Tarvolo.Games.Carrom;

/// <summary>A ringed disc with its seat's mark. The striker and the queen have faces instead.</summary>
internal sealed class CarromBallLook : PocketPieceLook
{
    public static readonly Color QueenColor = Color.Hex(0xB35CF0);

    private const int CrownOrder = 50;

    /// <summary>The art's width for a piece of radius 1; its outline straddles the piece's true rim.</summary>
    private const float ArtWidth = 2.1f;

    private static readonly Vector2 ShadowOffset = new(0.2f, -0.28f);
    private static readonly Color InactiveTint = Color.Hex(0xF4F0F2);

    private readonly Sprite _coloredSprite;
    private readonly Node? _crown;

    public CarromBallLook(Node ball, int playerId, bool isBigBall, float radius)
        : base(ball.Add("Look").Hidden(), radius * ShadowOffset, radius * ArtWidth * 1.18f)
    {
        var width = radius * ArtWidth;
        var hasFace = isBigBall || playerId == CarromBall.Queen;
        Halo.Add("Ring").WithSprite("carrom/halo", width * 1.6f, ColorOf(playerId)).Pulsing(0.07f, 1.1f);
        _coloredSprite = Root.Attach(
            new Sprite(hasFace ? "carrom/striker" : "carrom/piece", ColorOf(playerId)) { Width = width });
        if (!hasFace)
        {
            Root.Add("Mark").At(0f, radius * 0.05f).WithSprite(Seats.Of(playerId).Mark, radius * 0.98f);
            return;
        }
        Face = new PieceFace(Root.Add("Face"), width * 0.7f);
        _crown = Root.Add("Crown").At(radius * -0.14f, radius * 0.86f).Turned(10f).Ordered(CrownOrder)
            .WithSprite("carrom/crown", width * 0.8f);
    }

    /// <summary>The queen always wears the crown; the striker has it while she waits to be covered.</summary>
    public bool WearsCrown { set => _crown?.Active = value; }

    public void Show(int playerId, bool isActive, bool isHighlighted)
    {
        _coloredSprite.Paint = ColorOf(playerId);
        _coloredSprite.Tint = isActive ? Color.White : InactiveTint;
        Highlight(isHighlighted);
    }

    public void Leave() => Root.PopOut();

    private static Color ColorOf(int playerId) => playerId == CarromBall.Queen ? QueenColor : Seats.Of(playerId).Color;
}
