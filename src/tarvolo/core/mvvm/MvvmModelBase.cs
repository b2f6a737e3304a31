namespace Core.UI.MVVMBase;

/// <summary>The state and logic behind one showing of a view model.</summary>
public abstract class MvvmModelBase;
