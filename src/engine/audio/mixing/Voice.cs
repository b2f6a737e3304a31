/*
 * Plays one event's samples into the mixer's blocks. Steer and FadeOut only write the volatile
 * targets; AddTo waits for the samples, begins once, then glides towards those targets and
 * resamples at the current rate. The plain fields below the volatile ones belong to the audio
 * thread. HasEnded tells the mixer to drop the voice.
 */
namespace Tarvolo.Engine;

/// <summary>A sound in the mixer. The game's thread sets its targets; the audio thread glides towards them.</summary>
internal sealed class Voice(SoundEvent sound, Bus bus, Bus? duckedBus, float detune, float startShare)
{
    /// <summary>Even a stop "at once" takes this long, or it would click.</summary>
    private const float ShortestFade = 0.008f;
    private const float GlideSeconds = 0.02f;
    private const float DuckSeconds = 0.15f;
    private const float UnduckSeconds = 1f;

    /// <summary>A one-shot that is not synthesised by then is dropped rather than played out of place.</summary>
    private const float LongestWait = 0.5f;
    private const float Inaudible = 1e-4f;

    private volatile float _targetGain;
    private volatile float _targetRate;
    private volatile float _brightness;
    /// <summary>
    /// Zero means that no fade was asked for; FadeOut never stores less than ShortestFade, so a
    /// stop at once counts as fading too.
    /// </summary>
    private volatile float _fadeSeconds;
    private volatile bool _paused;

    private bool _hasBegun;
    /// <summary>
    /// Counted in frames of the samples, not of the output. A float could move only in sixteenths
    /// of a frame after about 17 seconds of sound.
    /// </summary>
    private double _position;
    private float _waited;
    private float _gain;
    private float _rate;
    private float _ducking;
    private float _fade = 1f;
    private Vector2 _filtered;

    public Bus Bus => bus;
    public bool HasEnded { get; private set; }

    private bool IsFading => _fadeSeconds > 0f;
    /// <summary>
    /// Negative, infinite and NaN products become 0; a NaN let into the glide would stay in _gain
    /// for good.
    /// </summary>
    private float TargetGain => _targetGain * bus.Volume is > 0f and < float.PositiveInfinity and var gain ? gain : 0f;
    private float Loudness => _gain * _ducking * _fade;

    public void Steer(float gain, float semitones, float cutoff, bool paused)
    {
        _targetGain = gain;
        // Sample frames to advance per output frame: with no shift in pitch, 32000 / 48000, or two
        // thirds.
        _targetRate = Pitch.Ratio(semitones + detune) * SoundSamples.Rate / Audio.SampleRate;
        // The coefficient of a one-pole low-pass filter. 1 passes the sound unchanged; a cutoff of
        // 1000 Hz gives about 0.12.
        _brightness = cutoff >= SoundParameter.OpenCutoff ? 1f : 1f - MathF.Exp(-MathF.Tau * cutoff / Audio.SampleRate);
        _paused = paused;
    }

    public void FadeOut(float seconds) => _fadeSeconds = MathF.Max(seconds, ShortestFade);

    /// <summary>The factor by which this voice holds down the others of a bus.</summary>
    public float DuckingOf(Bus other) => other == duckedBus && _gain > Inaudible && !IsFading ? sound.DuckedVolume : 1f;

    public void AddTo(Span<float> block, float ducking)
    {
        var frames = block.Length / Audio.Channels;
        var seconds = frames / (float)Audio.SampleRate;
        if (sound.Samples is not { Frames: > 0 } samples)
        {
            _waited += seconds;
            // Nothing has been heard yet, so a stop needs no fade here. A loop goes on waiting for
            // its samples.
            HasEnded = IsFading || (!sound.Loops && _waited > LongestWait);
            return;
        }
        if (!_hasBegun)
            Begin(samples, ducking);

        // The loudness before the glide is where the block starts; ramping to the new value avoids
        // a step between blocks.
        var from = Loudness;
        Glide(seconds, ducking);
        // A silent voice skips the resampling but keeps moving, so it comes back at the right
        // place. Once a pause has faded to silence, the position stands still.
        if (MathF.Max(from, Loudness) > Inaudible)
            Resample(samples, block, from, (Loudness - from) / frames);
        else if (!_paused)
            _position += frames * _rate;

        if (sound.Loops)
            _position %= samples.Frames;
        HasEnded = _fade <= 0f || _position >= samples.Frames;
    }

    private void Begin(SoundSamples samples, float ducking)
    {
        _hasBegun = true;
        _position = startShare * (samples.Frames - 1);
        // A one-shot keeps its attack; a loop may begin in the middle of a wave.
        _gain = sound.Loops ? 0f : TargetGain;
        // Taken over at once, or the pitch would slide up from zero.
        _rate = _targetRate;
        _ducking = ducking;
    }

    private void Glide(float seconds, float ducking)
    {
        var glide = Maths.Approach(1f / GlideSeconds, seconds);
        _gain += (TargetGain - _gain) * glide;
        // The glide only ever approaches its target, so the last remainder is cut off to reach
        // true silence.
        if (_gain < Inaudible)
            _gain = 0f;
        _rate += (_targetRate - _rate) * glide;
        // Both times are for the full way between 0 and 1: ducking from 1 to 0.4 takes 0.09 s, and
        // coming back 0.6 s.
        _ducking = Maths.MoveTowards(_ducking, ducking, seconds / (ducking < _ducking ? DuckSeconds : UnduckSeconds));
        if (IsFading)
            _fade = MathF.Max(0f, _fade - seconds / _fadeSeconds);
    }

    private void Resample(SoundSamples samples, Span<float> block, float gain, float gainStep)
    {
        var (data, frames, brightness) = (samples.Data, samples.Frames, _brightness);
        for (var i = 0; i + 1 < block.Length; i += Audio.Channels, gain += gainStep, _position += _rate)
        {
            if (_position >= frames)
            {
                if (!sound.Loops)
                    return;
                _position %= frames;
            }
            var frame = (int)_position;
            var here = frame * Audio.Channels;
            // The last frame blends into the first, which closes the seam of a loop.
            var next = frame + 1 < frames ? here + Audio.Channels : 0;
            var between = (float)(_position - frame);
            var value = Vector2.Lerp(new(data[here], data[here + 1]), new(data[next], data[next + 1]), between);
            _filtered += (value / SoundSamples.FullScale - _filtered) * brightness;
            block[i] += _filtered.X * gain;
            block[i + 1] += _filtered.Y * gain;
        }
    }
}
