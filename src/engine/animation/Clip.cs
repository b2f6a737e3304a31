/*
 * Describes an animation as tracks, which set a value from keys, and events, which call an action
 * at a time. The building methods return the clip itself, so calls can be chained, and each track
 * or event lengthens Duration if it ends later. Pose writes the values of all tracks for one
 * moment; it raises no events, which are offered in order of time through Events. An Animator
 * plays the state named by Next when its playback hands back a clip that has one.
 */
namespace Tarvolo.Engine;

/// <summary>Keyed tracks and timed events. It lasts until its last key or event; a track holds its end values.</summary>
public sealed class Clip
{
    private readonly List<(Action<float> Apply, Keyframe[] Keys)> _tracks = [];
    private readonly List<(float Time, Action Raise)> _events = [];

    public float Duration { get; private set; }
    public bool Loops { get; private set; }

    /// <summary>The state that an <see cref="Animator"/> goes on to afterwards.</summary>
    public string? Next { get; private set; }

    internal IReadOnlyList<(float Time, Action Raise)> Events => _events;

    public Clip Track(Action<float> apply, params Keyframe[] keys)
    {
        // Needs at least one key, in order of time: Sample searches them from the front, and the
        // last one's time counts as the track's end.
        _tracks.Add((apply, keys));
        return Lasting(keys[^1].Time);
    }

    public Clip Scale(Node node, params Keyframe[] keys) => Track(value => node.Scale = value, keys);

    /// <summary>
    /// Replaces X and keeps Y, so a clip can move both with tracks of their own.
    /// </summary>
    public Clip ScaleX(Node node, params Keyframe[] keys) =>
        Track(value => node.LocalScale = node.LocalScale with { X = value }, keys);

    public Clip ScaleY(Node node, params Keyframe[] keys) =>
        Track(value => node.LocalScale = node.LocalScale with { Y = value }, keys);

    public Clip X(Node node, params Keyframe[] keys) =>
        Track(value => node.LocalPosition = node.LocalPosition with { X = value }, keys);

    public Clip Y(Node node, params Keyframe[] keys) =>
        Track(value => node.LocalPosition = node.LocalPosition with { Y = value }, keys);

    public Clip Turn(Node node, params Keyframe[] keys) => Track(value => node.LocalRotation = value, keys);

    public Clip Fade(Node node, params Keyframe[] keys) => Track(value => node.Opacity = value, keys);

    /// <summary>An event at time 0 is raised as the clip is played.</summary>
    public Clip At(float time, Action raise)
    {
        // Keeps the list sorted by time, with events of equal time in the order they were added.
        // If none is earlier or equal, the index is -1 and the new one goes to the front.
        _events.Insert(_events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, raise));
        return Lasting(time);
    }

    public Clip Lasting(float seconds)
    {
        // Can only lengthen the clip; a shorter time changes nothing. It serves to hold the final
        // pose for a while.
        Duration = MathF.Max(Duration, seconds);
        return this;
    }

    public Clip Looped()
    {
        Loops = true;
        return this;
    }

    public Clip Then(string state)
    {
        Next = state;
        return this;
    }

    internal void Pose(float time)
    {
        // Tracks apply in the order they were added, so of two that set the same value the later
        // wins.
        foreach (var (apply, keys) in _tracks)
            apply(Sample(keys, time));
    }

    private static float Sample(Keyframe[] keys, float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            // The ease belongs to the key being approached. From 0 at time 0 to 10 at time 2, a
            // linear ease gives 2.5 at time 0.5. Two keys at the same time make a jump: the span
            // between them is passed over, so there is no division by zero.
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
