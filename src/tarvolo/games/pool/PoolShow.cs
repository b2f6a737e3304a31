using Tarvolo.Games.Shots;

namespace Tarvolo.Games.Pool;

internal sealed class PoolShow(Scene scene, Camera camera) : ShotShow(scene, camera, Chalk)
{
    private static readonly Color Chalk = Color.Hex(0xCDEFF5, 0.8f);

    public void Scratch(Vector2 pocket) => Scratch(pocket, "Pool_Scratch");

    public void WhiteBallBack(Vector2 position) => Effects.Shockwave(position, PocketWaveRadius, Palette.Cream);

    public void ExtraTurn(int playerId) => Call("Pool_Again", Seats.Of(playerId).Color, CallSeconds / 2f);

    public void BlackBall(int playerId, bool isLawful, float seconds)
    {
        var color = Seats.Of(playerId).Color;
        Call(isLawful ? "Pool_Cleared" : "Pool_TooEarly", color, seconds);
        if (isLawful)
            Effects.Stars(Vector2.Zero, color, 48);
    }
}
