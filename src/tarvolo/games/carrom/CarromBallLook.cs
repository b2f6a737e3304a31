using Tarvolo.Games.Shots;

namespace Tarvolo.Games.Carrom;

/// <summary>A ringed disc with its seat's mark. The striker and the queen have faces instead.</summary>
internal sealed class CarromBallLook
{
    public static readonly Color QueenColor = Color.Hex(0xB35CF0);

    private const int ShadowOrder = -200, HaloOrder = -150, CrownOrder = 50;

    /// <summary>The art's width for a piece of radius 1; its outline straddles the piece's true rim.</summary>
    private const float ArtWidth = 2.1f;

    private static readonly Color InactiveTint = Color.Hex(0xF4F0F2);

    private readonly Node _root;
    private readonly Node _effectRoot;
    private readonly Sprite _coloredSprite;
    private readonly Node? _crown;
    private readonly PieceFace? _face;

    public CarromBallLook(Node ball, int playerId, bool isBigBall, float radius)
    {
        var width = radius * ArtWidth;
        var hasFace = isBigBall || playerId == CarromBall.Queen;
        _root = ball.Add("Look").Hidden();
        _root.Add("Shadow").At(radius * 0.2f, radius * -0.28f).Ordered(ShadowOrder).WithSprite("fx/shadow", width * 1.18f);
        _effectRoot = _root.Add("Halo").Ordered(HaloOrder).Faded(0f);
        _effectRoot.Add("Ring").WithSprite("carrom/halo", width * 1.6f, ColorOf(playerId)).Pulsing(0.07f, 1.1f);
        _coloredSprite = _root.Attach(
            new Sprite(hasFace ? "carrom/striker" : "carrom/piece", ColorOf(playerId)) { Width = width });
        if (!hasFace)
        {
            _root.Add("Mark").At(0f, radius * 0.05f).WithSprite(Seats.Of(playerId).Mark, radius * 0.98f);
            return;
        }
        _face = new PieceFace(_root.Add("Face"), width * 0.7f);
        _crown = _root.Add("Crown").At(radius * -0.14f, radius * 0.86f).Turned(10f).Ordered(CrownOrder)
            .WithSprite("carrom/crown", width * 0.8f);
    }

    /// <summary>The queen always wears the crown; the striker has it while she waits to be covered.</summary>
    public bool WearsCrown { set => _crown?.Active = value; }

    public void Show(int playerId, bool isActive, bool isHighlighted)
    {
        _coloredSprite.Paint = ColorOf(playerId);
        _coloredSprite.Tint = isActive ? Color.White : InactiveTint;
        _effectRoot.FadeTo(isHighlighted ? 1f : 0f, 0.2f);
    }

    public void Arrive(float delay = 0f) => _root.PopIn(delay);

    public void Leave() => _root.PopOut();

    public void Wince()
    {
        _root.Punch(0.14f, 0.25f);
        _face?.Wince();
    }

    private static Color ColorOf(int playerId) => playerId == CarromBall.Queen ? QueenColor : Seats.Of(playerId).Color;
}
