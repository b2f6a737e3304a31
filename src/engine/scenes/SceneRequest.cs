namespace Tarvolo.Engine;

/// <summary>A load or unload that takes effect at the next frame.</summary>
public sealed class SceneRequest
{
    private readonly Action _change;

    internal SceneRequest(Action change) => _change = change;

    public bool IsDone { get; private set; }

    internal void Apply()
    {
        _change();
        IsDone = true;
    }
}
