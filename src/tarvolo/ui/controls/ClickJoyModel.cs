/*
 * Holds the state of a press button and two lists of reactions. OnClick marks the button as
 * pressed and runs the first list; OnEndClick clears the mark and runs the second. IsEnable,
 * IsBlocked and IsControlledByBot are only kept here for observers, and neither press method reads
 * them.
 */
namespace Tarvolo.UI.Controls;

/// <summary>A seat's press button.</summary>
public sealed class ClickJoyModel : MvvmModelBase
{
    private readonly List<Action> _onStartPressingActions = [];
    private readonly List<Action> _onEndPressingActions = [];

    public Observable<bool> IsEnable { get; } = new();

    /// <summary>For the look only: it is another seat's turn.</summary>
    public Observable<bool> IsBlocked { get; } = new();

    public Observable<bool> IsControlledByBot { get; } = new();
    public bool IsPressingNow { get; private set; }

    public void AddOnStartPressingReaction(Action reaction) => _onStartPressingActions.Add(reaction);

    public void AddOnEndPressingReaction(Action reaction) => _onEndPressingActions.Add(reaction);

    public void OnClick()
    {
        IsPressingNow = true;
        _onStartPressingActions.ForEach(static reaction => reaction());
    }

    public void OnEndClick()
    {
        // A release with no press before it, or a second release, runs no reaction.
        if (!IsPressingNow)
            return;
        IsPressingNow = false;
        _onEndPressingActions.ForEach(static reaction => reaction());
    }
}
