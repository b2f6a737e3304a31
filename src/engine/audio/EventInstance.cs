/*
 * Tracks one playing on the game's clock, so it ends on time even when no voice sounds. Start
 * registers it with Audio, whose update gives it a voice while a mixer is open and calls Advance,
 * which steers that voice by volume, pause and parameters. Stopping and playing through both end
 * in Finish, which lets go of the voice and leaves Audio's list.
 */
namespace Tarvolo.Engine;

/// <summary>One playing of a sound event; see <see cref="Audio.CreateInstance"/>.</summary>
public sealed class EventInstance
{
    private readonly float[] _parameters;
    private float _played;
    private bool _released;

    internal EventInstance(string path, SoundEvent? sound)
    {
        Path = path;
        Sound = sound;
        // Without a sound the array is empty, so loops over it never reach the missing Sound.
        _parameters = new float[sound?.Parameters.Count ?? 0];
        for (var i = 0; i < _parameters.Length; i++)
            _parameters[i] = sound!.Parameters[i].Initial;
    }

    public string Path { get; }
    public float Volume { get; set; } = 1f;
    public bool Paused { get; set; }

    /// <summary>Started and neither stopped nor played through; a paused instance still counts.</summary>
    public bool IsPlaying { get; private set; }

    internal SoundEvent? Sound { get; }
    internal Voice? Voice { get; set; }

    /// <summary>Plays from the beginning.</summary>
    public void Start()
    {
        // A released instance may still restart while it plays, but not once it has ended.
        if (Sound is null || (_released && !IsPlaying))
            return;
        // Must come before IsPlaying is set: it takes a running instance off Audio's list, which
        // would otherwise hold it twice.
        Stop(StopMode.Immediate);
        IsPlaying = true;
        _played = 0f;
        Audio.Begin(this, Sound);
    }

    public void Stop(StopMode mode = StopMode.AllowFadeOut)
    {
        if (!IsPlaying)
            return;
        // The voice has to hear of the fade before Finish drops the reference; it then fades out
        // in the mixer on its own.
        Voice?.FadeOut(mode == StopMode.AllowFadeOut ? Sound!.FadeOutSeconds : 0f);
        Finish();
    }

    /// <summary>Gives the instance up: it obeys for as long as it plays, and after that cannot be started again.</summary>
    public void Release() => _released = true;

    public void SetParameter(string name, float value)
    {
        // Unknown names and non-finite values change nothing. Values out of range are stored as
        // given and clamped only when the voice is steered.
        if (IndexOf(name) is >= 0 and var index && float.IsFinite(value))
            _parameters[index] = value;
    }

    public float GetParameter(string name) => IndexOf(name) is >= 0 and var index ? _parameters[index] : 0f;

    internal void Advance(float seconds)
    {
        // Comes before the early return, so that pausing, and changes to a loop, still reach the
        // voice.
        SteerVoice();
        if (Paused || Sound!.Loops)
            return;
        _played += seconds;
        // The voice ends by itself, on the device's clock.
        if (_played >= Sound.Seconds)
            Finish();
    }

    internal void SteerVoice()
    {
        if (Voice is null)
            return;
        // Each parameter adds its share: gains multiply, semitones add up and the lowest cutoff
        // wins. Two gains of 0.5 make 0.25, and shifts of +3 and -1 make +2.
        var (gain, semitones, cutoff) = (Paused ? 0f : Volume, 0f, SoundParameter.OpenCutoff);
        for (var i = 0; i < _parameters.Length; i++)
        {
            var parameter = Sound!.Parameters[i];
            var share = Maths.Clamp01(_parameters[i] / parameter.Maximum);
            gain *= parameter.Volume.At(share);
            semitones += parameter.Pitch.At(share);
            cutoff = MathF.Min(cutoff, parameter.Cutoff.At(share));
        }
        Voice.Steer(gain, semitones, cutoff, Paused);
    }

    private void Finish()
    {
        IsPlaying = false;
        Voice = null;
        Audio.End(this);
    }

    private int IndexOf(string name)
    {
        if (Sound is null)
            return -1;
        for (var i = 0; i < _parameters.Length; i++)
        {
            if (Sound.Parameters[i].Name == name)
                return i;
        }
        Log.Error($"Sound event '{Path}' has no parameter '{name}'");
        return -1;
    }
}
