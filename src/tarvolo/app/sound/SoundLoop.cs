namespace Tarvolo.Sounds;

/// <summary>A looping sound that a minigame holds from its initialisation until it clears up.</summary>
public sealed class SoundLoop
{
    private readonly EventInstance _instance;

    public SoundLoop(ISoundManager sounds, string path, bool paused = true)
    {
        _instance = sounds.GetEventInstance(path, play: false);
        _instance.Start();
        _instance.Release();
        Paused = paused;
    }

    public bool Paused
    {
        get => _instance.Paused;
        set => _instance.Paused = value;
    }

    public float Volume
    {
        get => _instance.Volume;
        set => _instance.Volume = value;
    }

    public void SetParameter(string name, float value) => _instance.SetParameter(name, value);

    /// <summary>Lets the sound fade out, for good.</summary>
    public void Stop() => _instance.Stop(StopMode.AllowFadeOut);
}
