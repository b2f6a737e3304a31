/*
 * Takes new voices from a queue into a list that only Mix touches, lets them add themselves to the
 * output block by block, drops those that have ended and finally limits the whole buffer. The
 * output must be cleared beforehand, because voices add to what is there.
 */
using System.Collections.Concurrent;

namespace Tarvolo.Engine;

/// <summary>Sums the voices on the audio thread. It shares no lock with the game, so neither can hold up the other.</summary>
internal sealed class Mixer
{
    public const float Ceiling = 0.97f;

    /// <summary>
    /// Ducking and gain targets are read once per block, so 128 frames, about 2.7 ms, is how finely
    /// they can change.
    /// </summary>
    private const int BlockSamples = 128 * Audio.Channels;
    private const float LimiterRecoverySeconds = 0.12f;
    private const float LimiterRecovery = 1f - 1f / (LimiterRecoverySeconds * Audio.SampleRate);

    private readonly ConcurrentQueue<Voice> _arrivals = new();
    private readonly List<Voice> _voices = [];
    private float _recentPeak;

    public void Add(Voice voice) => _arrivals.Enqueue(voice);

    public void Mix(Span<float> output)
    {
        while (_arrivals.TryDequeue(out var voice))
            _voices.Add(voice);
        for (var start = 0; start < output.Length; start += BlockSamples)
        {
            var block = output.Slice(start, Math.Min(BlockSamples, output.Length - start));
            foreach (var voice in _voices)
                voice.AddTo(block, DuckingOf(voice));
            _voices.RemoveAll(static voice => voice.HasEnded);
        }
        Limit(output);
    }

    /// <summary>
    /// The strongest ducking wins instead of multiplying up, and a voice never ducks itself.
    /// </summary>
    private float DuckingOf(Voice voice)
    {
        var gain = 1f;
        foreach (var other in _voices)
        {
            if (other != voice)
                gain = MathF.Min(gain, other.DuckingOf(voice.Bus));
        }
        return gain;
    }

    private void Limit(Span<float> output)
    {
        for (var i = 0; i + 1 < output.Length; i += Audio.Channels)
        {
            var peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            // Jumps to a louder peak at once but sinks back slowly, to about 37% in 0.12 s. The
            // floor at Ceiling keeps the gain from exceeding 1; a peak of 1.94 gives 0.5.
            _recentPeak = MathF.Max(MathF.Max(peak, Ceiling), _recentPeak * LimiterRecovery);
            var gain = Ceiling / _recentPeak;
            output[i] *= gain;
            output[i + 1] *= gain;
        }
    }
}
