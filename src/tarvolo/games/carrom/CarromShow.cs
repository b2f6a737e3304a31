using Tarvolo.Games.Shots;

namespace Tarvolo.Games.Carrom;

internal sealed class CarromShow : ShotShow
{
    private const int LineOrder = -300;
    private const float LineWidth = 0.84f;

    /// <summary>Calls about pieces that come back keep clear of the middle, where those arrive.</summary>
    private const float AboveTheMiddle = 4.4f;

    private const string QueenGoesBack = "Carrom_QueenGoesBack";
    private const string StrikerDown = "Carrom_StrikerDown";
    private const string LastBeforeQueen = "Carrom_LastBeforeQueen";

    private static readonly Color Powder = Color.Hex(0xFFFFFF, 0.85f);

    private readonly Node _lineLight;
    private CarromBallPlaceLine? _line;
    private Color _lineColor;

    public CarromShow(Scene scene, Camera camera, SeatHud hud) : base(scene, camera, hud, Powder) =>
        _lineLight = scene.Add("LineLight").Ordered(LineOrder).Faded(0f).With(new Drawing(DrawLine));

    public void LightLine(CarromBallPlaceLine line, int playerId)
    {
        (_line, _lineColor) = (line, Seats.Of(playerId).Color);
        _lineLight.FadeTo(1f, 0.2f);
    }

    public void DimLine() => _lineLight.FadeTo(0f, 0.3f);

    public void QueenDown(Vector2 pocket, int playerId, bool isLawful)
    {
        if (!isLawful)
        {
            Scratch(pocket);
            Penalty.Show(playerId, "Carrom_TooEarly", QueenGoesBack);
            return;
        }
        Effects.Shockwave(pocket, PocketWaveRadius, CarromBallLook.QueenColor);
        Effects.Stars(pocket, CarromBallLook.QueenColor, 24);
    }

    /// <param name="isCalled">Whether to say so across the table, where no penalty notice has said it already.</param>
    public void QueenBack(Vector2 position, bool isCalled)
    {
        Effects.Shockwave(position, PocketWaveRadius, CarromBallLook.QueenColor);
        if (isCalled)
            Call("Carrom_QueenBack", CarromBallLook.QueenColor, CallSeconds, AboveTheMiddle);
    }

    public void QueenNotCovered(int playerId) => Penalty.Show(playerId, "Carrom_NotCovered", QueenGoesBack);

    /// <summary>A foul has dropped: the card says so at once, since the turn is lost whatever else the shot does.</summary>
    public void Foul(Vector2 pocket, int playerId, bool byStriker)
    {
        Scratch(pocket);
        if (!IsFoulShowing)
            Penalty.Show(playerId, byStriker ? StrikerDown : LastBeforeQueen, "Carrom_TurnPasses");
    }

    /// <summary>The shot is over and the pieces that came back have been charged; the card puts the cost on.</summary>
    /// <param name="points">What the returned pieces have cost; a foul with no room to return one costs the turn alone.</param>
    public void Fouled(int playerId, bool byStriker, int points)
    {
        if (!IsFoulShowing)
            Penalty.Show(playerId, byStriker ? StrikerDown : LastBeforeQueen, "Carrom_TurnPasses");
        if (points < 0)
            Penalty.Charge(points);
    }

    public void CoverTheQueen() => Call("Carrom_Cover", CarromBallLook.QueenColor, CallSeconds);

    public void QueenCovered(int playerId)
    {
        Effects.Stars(Vector2.Zero, CarromBallLook.QueenColor, 24);
        Call("Carrom_Covered", Seats.Of(playerId).Color, CallSeconds);
    }

    public void ExtraTurn(int playerId) => Call("Carrom_Again", Seats.Of(playerId).Color, CallSeconds / 2f);

    public void Win(int playerId, float seconds)
    {
        var color = Seats.Of(playerId).Color;
        Call("Carrom_Cleared", color, seconds);
        Effects.Shockwave(Vector2.Zero, 4f * PocketWaveRadius, color, 0.7f);
        Effects.Stars(Vector2.Zero, color, 60);
    }

    private bool IsFoulShowing => Penalty.Showing?.Reason is StrikerDown or LastBeforeQueen;

    private void DrawLine(Painter painter)
    {
        if (_line is not null)
            painter.Line(_line.PointA, _line.PointB, _lineColor.WithAlpha(0.5f), LineWidth);
    }
}
