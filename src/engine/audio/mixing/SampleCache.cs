namespace Tarvolo.Engine;

/// <summary>Synthesises every event once, in the background, taking first those that are wanted already.</summary>
internal sealed class SampleCache
{
    private readonly List<SoundEvent> _waiting = [];
    private readonly List<SoundEvent> _wanted = [];
    private bool _hasBegun;

    public void Preload(IEnumerable<SoundEvent> sounds)
    {
        if (_hasBegun)
            return;
        _hasBegun = true;
        _waiting.AddRange(sounds);
        // Loops have a thread of their own, so that a click never queues behind a tune.
        foreach (var kind in _waiting.ToLookup(sound => sound.Loops))
            StartWorker(kind.Key, kind.Max(sound => sound.Seconds));
    }

    public void Hurry(SoundEvent sound)
    {
        if (sound.Samples is not null)
            return;
        lock (_waiting)
        {
            if (_waiting.Remove(sound))
                _wanted.Add(sound);
        }
    }

    private static SoundEvent? TakeFrom(List<SoundEvent> sounds, bool loops)
    {
        var sound = sounds.Find(candidate => candidate.Loops == loops);
        return sound is not null && sounds.Remove(sound) ? sound : null;
    }

    private void StartWorker(bool loops, float longestSeconds) => new Thread(() =>
    {
        Work(loops, longestSeconds);
        // The synthesiser's buffers are as large as all that it made, and a game that allocates nothing would never collect them.
        if (loops)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    })
    {
        Name = "Synthesis",
        IsBackground = true,
        Priority = ThreadPriority.BelowNormal,
    }.Start();

    private void Work(bool loops, float longestSeconds)
    {
        var synthesiser = new Synthesiser(longestSeconds);
        while (Take(loops) is { } sound)
        {
            try
            {
                sound.Samples = synthesiser.Render(sound);
            }
            catch (Exception exception)
            {
                Assets.ReportBroken(sound.Path, exception);
                sound.Samples = new([]);
            }
        }
    }

    private SoundEvent? Take(bool loops)
    {
        lock (_waiting)
            return TakeFrom(_wanted, loops) ?? TakeFrom(_waiting, loops);
    }
}
