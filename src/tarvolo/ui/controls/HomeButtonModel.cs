/*
 * Fills a progress value while the button is held, and runs the stored reactions when it reaches
 * 1. StartProgress only sets a flag; Update does the filling from the time it is given, so a step
 * of 0.125 s adds 0.1. StopProgress empties the value at once.
 */
namespace Tarvolo.UI.Controls;

/// <summary>A button that must be held, so that a stray touch ends nobody's game.</summary>
public sealed class HomeButtonModel : MvvmModelBase
{
    public const float FillTime = 1.25f;

    private readonly List<Action> _onFillActions = [];
    private bool _inProgress;

    public Observable<float> FillProgress { get; } = new();

    public void AddFullFillReaction(Action reaction) => _onFillActions.Add(reaction);

    public void StartProgress() => _inProgress = true;

    public void StopProgress()
    {
        _inProgress = false;
        FillProgress.Value = 0f;
    }

    public void Update(float deltaTime)
    {
        if (!_inProgress)
            return;
        FillProgress.Value += deltaTime / FillTime;
        if (FillProgress.Value >= 1f)
            Trigger();
    }

    public void Trigger()
    {
        // Stops first, so that the reactions see progress 0 and the next Update does not fire them
        // again.
        StopProgress();
        _onFillActions.ForEach(static reaction => reaction());
    }
}
