using System.ComponentModel;
using Component = Tarvolo.Engine.Component;

namespace Core.UI.MVVMBase;

/// <summary>Shows a model to the binding layer. Every showing comes with a new model.</summary>
public abstract class ViewModelBase<TModel, TThis> : Component, INotifyPropertyChanged, IViewModelProvider
    where TModel : MvvmModelBase
    where TThis : ViewModelBase<TModel, TThis>
{
    private readonly List<Action> _onHideActions = [];

    public event PropertyChangedEventHandler? PropertyChanged;

    public bool IsShown { get; protected set; }

    /// <summary>Null while hidden.</summary>
    public TModel? Model { get; private set; }

    public object GetViewModel() => this;

    public string GetViewModelTypeName() => typeof(TThis).FullName!;

    public virtual void Show(TModel model)
    {
        Node.Active = true;
        Model = model;
        IsShown = true;
    }

    public virtual void Hide()
    {
        foreach (var action in _onHideActions)
            action();
        _onHideActions.Clear();
        Node.Active = false;
        Model = null;
        IsShown = false;
    }

    protected virtual void OnPropertyChanged(string propertyName) =>
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(propertyName));

    /// <summary>Raises the property's notice on every write and never lets go: for the model's own values.</summary>
    protected void Observe<T>(Observable<T> value, string propertyName)
    {
        if (!IsProperty(propertyName))
            return;
        value.Subscribe(_ => OnPropertyChanged(propertyName));
        OnPropertyChanged(propertyName);
    }

    /// <summary>Follows a value that outlives this showing, until the next <see cref="Hide"/>.</summary>
    protected void SubscribeUntilHidden<T>(Observable<T> value, Action<T> callback)
    {
        // A value remembers every key's callback for good, so it gets a relay that can let go of the view and its scene.
        var relayed = callback;
        var key = value.SubscribeWithUnsubHash(current => relayed?.Invoke(current));
        AddHideAction(() =>
        {
            value.UnSubscribe(key);
            relayed = null;
        });
    }

    protected void AddHideAction(Action action) => _onHideActions.Add(action);

    protected void UpdateVM(string propertyName)
    {
        if (IsProperty(propertyName))
            OnPropertyChanged(propertyName);
    }

    private bool IsProperty(string name)
    {
        if (GetType().GetProperty(name) is not null)
            return true;
        Log.Error("wrong view model property format");
        return false;
    }
}
