namespace Core.UI.MVVMBase;

/// <summary>A view model on a node with its own canvas, which is switched with it.</summary>
public abstract class ScreenViewModelBase<TModel, TThis> : ViewModelBase<TModel, TThis>, IScreenViewModel
    where TModel : MvvmModelBase
    where TThis : ScreenViewModelBase<TModel, TThis>
{
    public Canvas Canvas => field ??= Node.Get<Canvas>() ?? throw new InvalidOperationException($"'{Node}' has no canvas");

    protected virtual bool NeedRaycaster => true;

    /// <summary>Does the costly part of the first showing ahead of time, and leaves the screen out of sight.</summary>
    public void Init()
    {
        IsShown = false;
        Canvas.Enabled = true;
        WarmUp();
        Canvas.Enabled = Canvas.AcceptsInput = false;
    }

    public override void Show(TModel model)
    {
        base.Show(model);
        Canvas.Enabled = true;
        Canvas.AcceptsInput = NeedRaycaster;
    }

    public override void Hide()
    {
        base.Hide();
        Canvas.Enabled = Canvas.AcceptsInput = false;
    }

    protected virtual void WarmUp() { }
}
