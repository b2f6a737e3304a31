/*
 * Builds a disc's layered picture under the player's node and animates it each frame. Game events
 * only set state: UpdateVisual stores the seat's colours and whether the disc may be kicked, while
 * Wince, React and CalmDown change the mood. OnAnimate then reads that state, picks the face and
 * eases height, shadow and halo towards their goals.
 */
using Tarvolo.Games.Shots;

namespace Tarvolo.Games.SoccerPool;

/// <summary>A chip with a footballer's portrait on it, who watches the ball and takes the match to heart.</summary>
internal sealed class DiscLook : Component
{
    /// <summary>The art's width for a disc of radius 1.</summary>
    private const float ArtWidth = 2.4f;

    private const int ShadowOrder = -200, HaloOrder = -150, CarriedOrder = 60;
    private const int Heads = 6;
    private const float WinceSeconds = 0.55f;
    private const float GlanceReach = 0.07f;
    private const float HopsPerSecond = 3.2f;
    private const float Briskness = 16f;

    private readonly SoccerPoolGameCoreLogic _game;
    private readonly Node _shadow;
    private readonly Node _effectRoot;
    private readonly Node _lifted;
    private readonly Node _chip;
    private readonly Sprite _shirt;
    private readonly Sprite _mark;
    private readonly Sprite _face;
    private readonly Blink _blink = new();
    /// <summary>
    /// Differs from disc to disc, so that glad ones do not hop in step.
    /// </summary>
    private readonly float _hopPhase = Rng.Decor.Value;
    private bool _isKickable;
    /// <summary>
    /// Null means no mood; a set mood outranks every other face until CalmDown.
    /// </summary>
    private bool? _isGlad;
    private float _winceEnd;
    private float _height;

    public DiscLook(SoccerPoolPlayer player, SoccerPoolGameCoreLogic game, int index)
    {
        (Player, _game) = (player, game);
        // The root is scaled by the disc's radius, so sizes and offsets below it are in radii.
        var root = player.Node.Add("Look").Scaled(game.Settings.Player.RadiusForLogic).With(this);
        _shadow = root.Add("Shadow").Ordered(ShadowOrder).WithSprite("fx/shadow", 2.6f);
        _effectRoot = root.Add("Halo").Ordered(HaloOrder).Faded(0f).WithSprite("fx/glow", 4.2f);
        _lifted = root.Add("Lifted");
        _chip = _lifted.Add("Chip");
        _shirt = _chip.Attach(new Sprite($"soccer-pool/disc-{player.TeamId}", Seat.Color) { Width = ArtWidth });
        // Portraits repeat after six: index 0 and index 6 both get head-1.
        _chip.Add("Head").WithSprite($"soccer-pool/head-{index % Heads + 1}", ArtWidth);
        _face = _chip.Add("Face").Attach(new Sprite(null) { Width = ArtWidth });
        _mark = _chip.Add("Mark").At(0f, -0.56f).Attach(new Sprite(null) { Width = 0.56f });
        UpdateVisual();
    }

    public SoccerPoolPlayer Player { get; }

    private Seat Seat => Seats.Of(Player.PlayerId);
    private bool IsAimed => _game.InputListener is { State: InputState.InProgress } input && input.AimedPlayer == Player;

    private string Face => _isGlad switch
    {
        true => "soccer-pool/face-happy",
        false => "soccer-pool/face-sad",
        _ when Time.Now < _winceEnd => "soccer-pool/face-wince",
        _ when IsAimed || (Player.IsActive && Player.IsMoving) => "soccer-pool/face-fierce",
        _ => _blink.IsShut ? "soccer-pool/face-blink" : "soccer-pool/face",
    };

    /// <summary>
    /// The halo's condition is stored here and not read each frame, so this must run again when the
    /// disc's activity or the kick wait changes.
    /// </summary>
    public void UpdateVisual()
    {
        (_shirt.Paint, _mark.Art) = (Seat.Color, Seat.Mark);
        _isKickable = Player.IsActive && _game.IsKickWaiting;
    }

    public void Wince()
    {
        _winceEnd = Time.Now + WinceSeconds;
        _chip.Punch(0.14f, 0.25f);
    }

    public void React(bool isGlad)
    {
        _isGlad = isGlad;
        if (!isGlad)
            _chip.Wiggle(22f, 1.3f);
    }

    public void CalmDown() => _isGlad = null;

    protected override void OnAnimate()
    {
        if (Face is var face && _face.Art != face)
            _face.Art = face;
        _face.Node.LocalPosition = (_game.Ball.Position - Player.Position).Normalized * GlanceReach;

        var step = Maths.Approach(Briskness, Time.Delta);
        // The absolute sine of a half turn per unit gives one hop per unit, from 0 up to 1 and
        // back, so HopsPerSecond holds as written.
        var hop = _isGlad == true ? MathF.Abs(float.SinPi(Time.Now * HopsPerSecond + _hopPhase)) : 0f;
        // A carried disc rises to height 1 and stays there. At that height it is drawn 0.4 radii
        // up and 1.18 times as large, and its shadow slides out to (0.32, -0.52).
        _height = Maths.Lerp(_height, Player.IsFaded ? 1f : hop, step);
        _lifted.At(0f, 0.4f * _height).Scaled(1f + 0.18f * _height).Ordered(Player.IsFaded ? CarriedOrder : 0);
        _shadow.At(new Vector2(0.16f, -0.26f) * (1f + _height));
        _effectRoot.Opacity = Maths.Lerp(_effectRoot.Opacity, _isKickable ? 0.9f : 0f, step);
    }
}
