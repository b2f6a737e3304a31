namespace Tarvolo.Engine;

/// <summary>Plays one of its named states at a time: <c>new Animator { ["Show"] = new Clip()... }</c>.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Clip> _states = [];
    private readonly Playback _playback = new();

    /// <summary>The state that is played whenever the animator comes alive with nothing playing.</summary>
    public string? Initial { get; init; }

    /// <summary>The state played last, also after it has ended.</summary>
    public string? State { get; private set; }

    public bool IsPlaying => _playback.Clip is not null;
    public float Speed { get; set; } = 1f;

    public Clip this[string state]
    {
        get => _states[state];
        set => _states[state] = value;
    }

    /// <summary>Starts a state from its beginning and takes its first pose at once.</summary>
    public void Play(string state)
    {
        if (!_states.TryGetValue(state, out var clip))
        {
            Log.Error($"'{Node}' has no animation state '{state}'");
            return;
        }
        State = state;
        _playback.Play(clip);
    }

    protected override void OnEnabled()
    {
        if (Initial is not null && !IsPlaying)
            Play(Initial);
    }

    protected override void OnAnimate()
    {
        if (_playback.Advance(Time.Delta * Speed)?.Next is { } next)
            Play(next);
    }
}
