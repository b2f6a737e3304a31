namespace Tarvolo.Engine;

/// <summary>A fader shared by every event that is routed to it.</summary>
public sealed class Bus
{
    internal Bus() { }

    public float Volume { get; set; } = 1f;
}
