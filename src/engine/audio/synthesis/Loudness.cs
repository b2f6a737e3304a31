namespace Tarvolo.Engine;

/// <summary>Measures sounds roughly as the ear does, so that recipes can ask for a level instead of guessing a gain.</summary>
internal static class Loudness
{
    private const float HighestPeak = 0.89f;
    private const float BassCutoff = 110f;
    private const float BassResonance = 0.5f;
    private const int WindowFrames = SoundSamples.Rate / 10;

    /// <summary>The gain that brings a loop's average, or a one-shot's loudest moment, to the level without clipping.</summary>
    public static float GainFor(ReadOnlySpan<Vector2> frames, float decibels, bool loops)
    {
        var bass = new Filter();
        bass.Tune(BassCutoff, BassResonance);
        var window = new float[WindowFrames];
        double total = 0, recent = 0, loudest = 0;
        var peak = 0f;
        for (var i = 0; i < frames.Length; i++)
        {
            var weighted = bass.High((frames[i].X + frames[i].Y) / 2f);
            var energy = weighted * weighted;
            total += energy;
            recent += energy - window[i % WindowFrames];
            window[i % WindowFrames] = energy;
            loudest = Math.Max(loudest, recent);
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(frames[i].X), MathF.Abs(frames[i].Y)));
        }
        var power = loops ? total / frames.Length : loudest / WindowFrames;
        return peak > 0f ? MathF.Min((float)Math.Sqrt(Math.Pow(10, decibels / 10) / power), HighestPeak / peak) : 0f;
    }
}
