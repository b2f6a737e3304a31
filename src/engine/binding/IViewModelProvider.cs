namespace Tarvolo.Engine;

/// <summary>What the widgets in and below a node bind to.</summary>
public interface IViewModelProvider
{
    object GetViewModel();

    string GetViewModelTypeName();
}
