namespace Tarvolo.Engine;

/// <summary>Runs a command when clicked. Its look is up to other components, which can read its state.</summary>
public class Button(Action? command = null) : HitArea
{
    public event Action? Invoked = command;

    /// <summary>Without this it still blocks, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    protected override void OnClick(Pointer pointer)
    {
        if (!Interactable)
            return;
        base.OnClick(pointer);
        Invoked?.Invoke();
    }
}
