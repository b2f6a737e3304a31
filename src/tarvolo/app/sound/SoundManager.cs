/*
 * Plays one-shot sounds and the background music. Init starts each track in Tracks at volume 0,
 * and from then on a change of music only moves volumes: SetAllTimeMusicType fades the old track
 * out and the new one in through SetAllTimeMusicVolume, which leaves longer fades to FadingCor.
 * The profile's switches and the volume settings act apart from this, on the two buses. Init has
 * to run before a track is chosen, and InitProfile before ApplySoundSettings or the two bus volume
 * setters.
 */
namespace Tarvolo.Sounds;

/// <summary>Plays the game's sounds, and keeps every music track running so that a change is only a cross-fade.</summary>
public sealed class SoundManager : Component, ISoundManager
{
    public const float MusicFadeDuration = 1.5f;

    private const float ShortestFade = 0.01f;

    private static readonly MusicType[] Tracks =
        [MusicType.MainMenu, MusicType.TournamentInProgress, MusicType.TournamentResult, MusicType.InGame];

    private readonly Bus _gameEventsBus = Audio.GetBus("bus:/GameEvents");
    private readonly Bus _musicBus = Audio.GetBus("bus:/Music");
    private readonly Dictionary<MusicType, EventInstance> _musics = [];
    /// <summary>
    /// The target of the latest fade, not the volume heard while that fade runs.
    /// </summary>
    private float _allTimeMusicVolume = 1f;
    private MusicType _allTimeMusicType;
    private SoundsSettings _soundsSettings = null!;
    private ProfileData _profileData = null!;

    public void Init()
    {
        // Without this a second call would overwrite the entries in _musics while the old tracks
        // played on, out of reach.
        StopMusic();
        foreach (var type in Tracks)
        {
            var track = GetEventInstance(SoundLibrary.Event(type), play: false);
            // Set before the start, so that a track is not heard until it is chosen.
            track.Volume = 0f;
            track.Start();
            track.Release();
            _musics[type] = track;
        }
    }

    /// <summary>The loading tune starts before the profile exists, and a game that was muted must start in silence.</summary>
    public void MuteWhatIsSwitchedOff()
    {
        if (!ProfileData.IsSwitchedOn(ProfileData.MusicSettingName))
            _musicBus.Volume = 0f;
        if (!ProfileData.IsSwitchedOn(ProfileData.SoundsSettingName))
            _gameEventsBus.Volume = 0f;
    }

    /// <summary>From here on the buses follow the profile's two switches.</summary>
    public void InitProfile()
    {
        var data = DiContainer.Resolve<DataFacade>();
        _profileData = data.ProfileData;
        _soundsSettings = data.SettingsData.Sounds;
        // Subscribe calls back at once, so both fields above must be set by now, or
        // ApplySoundSettings would meet null.
        _profileData.IsMusicEnabled.Subscribe(_ => ApplySoundSettings());
        _profileData.IsSoundsEnabled.Subscribe(_ => ApplySoundSettings());
    }

    public void ApplySoundSettings()
    {
        SetEffectsVolume(_profileData.IsSoundsEnabled.Value ? 1f : 0f);
        SetMusicVolume(_profileData.IsMusicEnabled.Value ? 1f : 0f);
    }

    public void SetEffectsVolume(float volume) => _gameEventsBus.Volume = _soundsSettings.SoundsVolume * volume;

    public void SetMusicVolume(float volume) => _musicBus.Volume = _soundsSettings.MusicVolume * volume;

    /// <summary>
    /// With play false the caller has to start and release the instance, after setting whatever
    /// must hold from its first moment.
    /// </summary>
    public EventInstance GetEventInstance(string path, bool play)
    {
        var instance = Audio.CreateInstance(path);
        if (play)
        {
            instance.Start();
            instance.Release();
        }
        return instance;
    }

    public void PlayEvent(string path)
    {
        if (!string.IsNullOrEmpty(path))
            Audio.PlayOneShot(path);
    }

    public void PlayEventWithDelay(string path, float delay) => After(delay, () => PlayEvent(path));

    public void PlayEventWithParameters(string path, params (string Name, float Value)[] parameters)
    {
        var instance = GetEventInstance(path, play: false);
        foreach (var (name, value) in parameters)
            instance.SetParameter(name, value);
        instance.Start();
        instance.Release();
    }

    public void SetAllTimeMusicType(MusicType musicType) => SetAllTimeMusicType(musicType, MusicFadeDuration);

    public void SetAllTimeMusicType(MusicType musicType, float time)
    {
        if (musicType == _allTimeMusicType)
            return;
        // Between two tracks at volume 1, the first call fades the old one from 1 to 0 and leaves
        // _allTimeMusicVolume at 0; the second then fades the new one from 0 to the 1 saved here.
        var target = _allTimeMusicVolume;
        SetAllTimeMusicVolume(0f, time);
        _allTimeMusicType = musicType;
        SetAllTimeMusicVolume(target, time);
    }

    public void SetAllTimeMusicVolume(float newValue, float time)
    {
        if (_allTimeMusicType == MusicType.None)
            return;
        if (time > ShortestFade)
            Run(FadingCor(_allTimeMusicType, (_allTimeMusicVolume, newValue), time));
        else
            _musics[_allTimeMusicType].Volume = newValue;
        _allTimeMusicVolume = newValue;
    }

    // The tracks loop, so they would outlive a full reset and play on under the next manager's.
    protected override void OnDestroyed() => StopMusic();

    private void StopMusic()
    {
        foreach (var track in _musics.Values)
            track.Stop(StopMode.Immediate);
        _musics.Clear();
    }

    /// <summary>
    /// Type and volumes are passed in because the callers overwrite the matching fields as soon as
    /// the fade is under way.
    /// </summary>
    private IEnumerable<Wait> FadingCor(MusicType type, (float From, float To) volumes, float duration)
    {
        var track = _musics[type];
        var elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += Time.Delta;
            track.Volume = Maths.Lerp(volumes.From, volumes.To, elapsed / duration);
            yield return Wait.Frame;
        }
        track.Volume = volumes.To;
    }
}
