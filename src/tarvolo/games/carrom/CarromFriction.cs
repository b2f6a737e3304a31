/*
 * Drives two sound loops from the speeds of the pieces, and pauses a loop when too few pieces move
 * to feed it.
 */
namespace Tarvolo.Games.Carrom;

/// <summary>The hiss of the two fastest pieces.</summary>
internal sealed class CarromFriction(SoundLoop main, SoundLoop secondary)
{
    private const float Gain = 3.5f;

    public void Follow(List<CarromBall> balls)
    {
        var (first, second, moving) = (0f, 0f, 0);
        foreach (var ball in balls)
        {
            if (!ball.IsMoving)
                continue;
            moving++;
            // Keeps the top two in one pass: values 0.2, 0.6, 0.4 give (0.2, 0), (0.6, 0.2), (0.6,
            // 0.4). The gain reaches the cap of 1 at a SpeedParam of about 0.29.
            var value = Maths.Clamp01(ball.SpeedParam * Gain);
            (first, second) = value > first ? (value, first) : (first, MathF.Max(second, value));
        }
        Set(main, first, isPlaying: moving >= 1);
        Set(secondary, second, isPlaying: moving >= 2);
    }

    private static void Set(SoundLoop loop, float value, bool isPlaying)
    {
        loop.Paused = !isPlaying;
        loop.SetParameter("HitForceFrictionChip", value);
    }
}
