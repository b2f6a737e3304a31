/*
 * Runs a component's steps across frames. Start runs them at once up to the first unmet wait;
 * ResumeAll then adds the time passed and carries on those whose wait is over. Nested steps sit on
 * a stack, innermost on top. A routine ends when the stack empties, a step throws, Stop is called
 * or the owner's epoch changes.
 */
namespace Tarvolo.Engine;

/// <summary>Steps that a component spreads over frames; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component _owner;
    private readonly int _epoch;
    private readonly Stack<IEnumerator<Wait>> _stack = new();
    private Wait _wait;
    private float _waited;
    private long _pausedInFrame;
    private bool _ended;

    private Routine(Component owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        _epoch = owner.RoutineEpoch;
        _ended = !owner.Node.IsLive;
        _stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !_ended && _epoch == _owner.RoutineEpoch;

    public void Stop() => _ended = true;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void ResumeAll()
    {
        // Routines started by a step land past count, having already run up to their first wait.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            // A wait without duration would otherwise pass again in the frame it began.
            if (Running[i] is { IsRunning: true } routine && routine._pausedInFrame != Time.Frame)
            {
                routine._waited += routine._wait.IsUnscaled ? Time.UnscaledDelta : Time.Delta;
                routine.Resume();
            }
        }
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void ResetAll() => Running.Clear();

    private void Resume()
    {
        try
        {
            // With deltas of 0.2, a wait of 0.5 ends on the third pass, at 0.6; the surplus is
            // dropped.
            if (_waited >= _wait.Duration && (_wait.Condition?.Invoke() ?? true))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            _ended = true;
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        // A condition that already holds does not pause: the loop goes straight to the next step.
        while (IsRunning)
        {
            var steps = _stack.Peek();
            if (!steps.MoveNext())
            {
                _stack.Pop().Dispose();
                _ended |= _stack.Count == 0;
            }
            else if (steps.Current.Nested is { } nested)
            {
                _stack.Push(nested.GetEnumerator());
            }
            else if (steps.Current.Condition?.Invoke() != true)
            {
                (_wait, _waited, _pausedInFrame) = (steps.Current, 0f, Time.Frame);
                return;
            }
        }
    }
}
