/*
 * Shows the effects and messages for pool's special moments. The core logic calls it as they
 * happen, and it passes text keys, seat colours and points on to the shared calls, penalties and
 * effects.
 */
using Tarvolo.Games.Shots;

namespace Tarvolo.Games.Pool;

internal sealed class PoolShow(Scene scene, Camera camera, SeatHud hud) : ShotShow(scene, camera, hud, Chalk)
{
    private static readonly Color Chalk = Color.Hex(0xCDEFF5, 0.8f);

    public void Scratch(Vector2 pocket, int playerId)
    {
        // This is the inherited overload, which both cue ball cases share.
        Scratch(pocket);
        Penalty.Show(playerId, "Pool_WhiteDown", "Pool_TurnPasses");
    }

    public void WhiteAfterBlack(Vector2 pocket, int playerId, int points)
    {
        Scratch(pocket);
        Penalty.Show(playerId, "Pool_WhiteAfterBlack", points);
    }

    public void WhiteBallBack(Vector2 position) => Effects.Shockwave(position, PocketWaveRadius, Palette.Cream);

    public void ExtraTurn(int playerId) => Call("Pool_Again", Seats.Of(playerId).Color, CallSeconds / 2f);

    /// <summary>
    /// The core logic passes its delay before the end of the game as the length of the call.
    /// </summary>
    public void LawfulBlackBall(int playerId, float seconds)
    {
        var color = Seats.Of(playerId).Color;
        Call("Pool_Cleared", color, seconds);
        Effects.Stars(Vector2.Zero, color, 48);
    }

    public void EarlyBlackBall(int playerId, int points) => Penalty.Show(playerId, "Pool_TooEarly", points);
}
