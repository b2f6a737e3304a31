namespace Tarvolo.Sounds;

/// <summary>Plays sounds and music. Paths come from <see cref="SoundLibrary"/>.</summary>
public interface ISoundManager
{
    /// <summary>An instance that is either playing and released already, or idle and the caller's to manage.</summary>
    EventInstance GetEventInstance(string path, bool play);

    void PlayEvent(string path);

    void PlayEventWithDelay(string path, float delay);

    void PlayEventWithParameters(string path, params (string Name, float Value)[] parameters);

    /// <summary>Cross-fades to another track in the usual time.</summary>
    void SetAllTimeMusicType(MusicType musicType);

    void SetAllTimeMusicType(MusicType musicType, float time);
}
