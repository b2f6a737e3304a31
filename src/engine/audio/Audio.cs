namespace Tarvolo.Engine;

/// <summary>
/// Plays the events described in <c>assets/sounds/</c>. Until a host opens the output, events keep their time and their
/// state but nothing is synthesised. All but <see cref="Mix"/> belongs to the game's thread.
/// </summary>
public static class Audio
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private static readonly Lazy<SoundBank> Bank = new(SoundBank.Load);
    private static readonly Dictionary<string, Bus> Buses = [];
    private static readonly List<EventInstance> Active = [];
    private static readonly SampleCache Samples = new();
    private static volatile Mixer? _mixer;
    private static Rng _variation = new(0);

    /// <summary>Raised whenever an instance starts. A reset removes the listeners.</summary>
    public static event Action<EventInstance>? Started;

    /// <summary>The path of every event, in a fixed order.</summary>
    public static IEnumerable<string> Events => Bank.Value.Events.Select(sound => sound.Path);

    /// <summary>The instances that have started and not yet ended, paused ones too, oldest first.</summary>
    public static IReadOnlyList<EventInstance> Playing => Active;

    /// <summary>Called by a host that is going to call <see cref="Mix"/>; begins to synthesise in the background.</summary>
    public static void OpenOutput()
    {
        _mixer ??= new Mixer();
        Samples.Preload(Bank.Value.Events);
    }

    public static void CloseOutput()
    {
        _mixer = null;
        foreach (var instance in Active)
            instance.Voice = null;
    }

    /// <summary>Fills the buffer with the next interleaved stereo frames. For the host's audio thread.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        _mixer?.Mix(output);
    }

    /// <summary>An idle instance. For a path without an event, an error is logged and the instance never plays.</summary>
    public static EventInstance CreateInstance(string path) => new(path, Find(path));

    public static void PlayOneShot(string path)
    {
        var instance = CreateInstance(path);
        instance.Start();
        instance.Release();
    }

    public static Bus GetBus(string path)
    {
        if (!Buses.TryGetValue(path, out var bus))
            Buses[path] = bus = new Bus();
        return bus;
    }

    /// <summary>Synthesises one event now, on this thread, at full volume; a loop is rendered once round.</summary>
    public static SoundSamples Render(string path) =>
        Find(path) is { } sound ? new Synthesiser(sound.Seconds).Render(sound) : new([]);

    internal static void Begin(EventInstance instance, SoundEvent sound)
    {
        MakeRoomFor(sound);
        Active.Add(instance);
        Started?.Invoke(instance);
    }

    internal static void End(EventInstance instance) => Active.Remove(instance);

    /// <summary>Hands the frame's changes to the mixer together, so a loop started and paused at once is not heard.</summary>
    internal static void Update()
    {
        for (var i = Active.Count - 1; i >= 0; i--)
        {
            var instance = Active[i];
            if (instance.Voice is null && _mixer is { } mixer)
                mixer.Add(CreateVoice(instance));
            instance.Advance(Time.UnscaledDelta);
        }
    }

    internal static void Reset()
    {
        while (Active.Count > 0)
            Active[^1].Stop(StopMode.Immediate);
        foreach (var bus in Buses.Values)
            bus.Volume = 1f;
        _variation = new Rng(0);
        Started = null;
    }

    private static SoundEvent? Find(string path)
    {
        var sound = Bank.Value.Find(path);
        if (sound is null)
            Log.Error($"Sound event '{path}' has no asset");
        return sound;
    }

    private static Voice CreateVoice(EventInstance instance)
    {
        var sound = instance.Sound!;
        Samples.Hurry(sound);
        // Two instances of a varied loop would march in step if both began at its start.
        var start = sound.Loops && sound.PitchVariation > 0f ? _variation.Value : 0f;
        var detune = _variation.Range(-sound.PitchVariation, sound.PitchVariation);
        var ducked = sound.DuckedBus is null ? null : GetBus(sound.DuckedBus);
        instance.Voice = new Voice(sound, GetBus(sound.Bus), ducked, detune, start);
        instance.SteerVoice();
        return instance.Voice;
    }

    private static void MakeRoomFor(SoundEvent sound)
    {
        var count = 0;
        for (var i = Active.Count - 1; i >= 0; i--)
        {
            if (Active[i].Sound == sound && ++count >= sound.MaxVoices)
                Active[i].Stop(StopMode.Immediate);
        }
    }
}
