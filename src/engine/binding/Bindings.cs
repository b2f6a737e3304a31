using System.ComponentModel;
using System.Reflection;

namespace Tarvolo.Engine;

/// <summary>Ties widgets to the properties and commands of a view model, by name.</summary>
public static class Bindings
{
    /// <summary>Hands a property to <paramref name="apply"/> once the node is created, and after every notice of it.</summary>
    public static Node Bind<T>(this Node node, INotifyPropertyChanged source, string property, Action<T> apply) =>
        node.With(new PropertyBinding<T>(source, property, apply));

    /// <summary>Keeps the node switched on while a flag is set, or with <paramref name="when"/> false while it is not.</summary>
    public static Node BindActive(this Node node, INotifyPropertyChanged source, string property, bool when = true) =>
        node.Bind<bool>(source, property, value => node.Active = value == when);

    /// <summary>Keeps the node's label showing a text property.</summary>
    public static Node BindLabel(this Node node, INotifyPropertyChanged source, string property) =>
        node.Bind<string?>(source, property, text => node.Get<Label>()!.Text = text ?? "");

    /// <summary>A public method without arguments, as an action for a button.</summary>
    public static Action Command(this INotifyPropertyChanged source, string method) =>
        (source.GetType().GetMethod(method, Type.EmptyTypes) ?? throw Missing(source, method)).CreateDelegate<Action>(source);

    private static MissingMemberException Missing(object source, string member) =>
        new((source as IViewModelProvider)?.GetViewModelTypeName() ?? source.GetType().FullName, member);

    private sealed class PropertyBinding<T>(INotifyPropertyChanged source, string property, Action<T> apply) : Component
    {
        private readonly Func<T> _read =
            (source.GetType().GetProperty(property, BindingFlags.Public | BindingFlags.Instance)?.GetMethod
                ?? throw Missing(source, property))
            .CreateDelegate<Func<T>>(source);

        protected override void OnCreated()
        {
            source.PropertyChanged += OnNotice;
            apply(_read());
        }

        protected override void OnDestroyed() => source.PropertyChanged -= OnNotice;

        private void OnNotice(object? sender, PropertyChangedEventArgs notice)
        {
            if (notice.PropertyName == property)
                apply(_read());
        }
    }
}
