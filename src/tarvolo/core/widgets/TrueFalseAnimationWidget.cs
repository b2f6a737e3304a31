/*
 * Remembers a flag and plays the matching animation when it changes, but only once Init has run.
 */
namespace Core.UI.Widgets;

/// <summary>Plays one of two animation states whenever a flag changes.</summary>
public sealed class TrueFalseAnimationWidget(Animator animator, string trueAnimation, string falseAnimation) : Component
{
    private bool _isInited;

    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (_isInited)
                animator.Play(value ? trueAnimation : falseAnimation);
        }
    }

    public void Init()
    {
        _isInited = true;
        // A flag raised before Init played nothing, so it is caught up here.
        if (IsActive)
            animator.Play(trueAnimation);
    }
}
