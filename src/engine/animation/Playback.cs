namespace Tarvolo.Engine;

/// <summary>A clip on its way.</summary>
internal sealed class Playback
{
    private int _nextEvent;
    private int _plays;

    /// <summary>Null once it has ended.</summary>
    public Clip? Clip { get; private set; }

    public float Elapsed { get; private set; }

    public void Play(Clip? clip)
    {
        (Clip, Elapsed, _nextEvent) = (clip, 0f, 0);
        _plays++;
        Advance(0f);
    }

    /// <summary>Returns the clip if it ran to its end in this step.</summary>
    public Clip? Advance(float delta)
    {
        if (Clip is not { } clip)
            return null;
        var play = _plays;
        Elapsed += delta;
        clip.Pose(Elapsed);
        while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= Elapsed)
        {
            clip.Events[_nextEvent++].Raise();
            if (play != _plays)
                return null;
        }
        if (delta <= 0f || Elapsed < clip.Duration)
            return null;
        if (clip is { Loops: true, Duration: > 0f })
        {
            (Elapsed, _nextEvent) = (Elapsed % clip.Duration, 0);
            return Advance(0f);
        }
        Clip = null;
        return clip;
    }
}
