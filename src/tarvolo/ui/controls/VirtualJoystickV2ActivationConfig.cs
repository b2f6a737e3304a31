namespace Tarvolo.UI.Controls;

/// <summary>How a stick answers a finger. Radii are pixels of a screen 2160 wide.</summary>
public sealed class VirtualJoystickV2ActivationConfig
{
    /// <summary>A touch held for longer than this many seconds is no tap.</summary>
    public float TapDelay { get; init; } = 0.2f;

    /// <summary>Without this the stick jumps to where the finger comes down.</summary>
    public bool IsFixedPosition { get; init; } = true;

    /// <summary>A stick that is not fixed is dragged along by a finger that leaves its ring.</summary>
    public bool IsFollowToFinger { get; set; }

    public float TapZoneRadius { get; init; } = 30f;
    public float DeadZoneRadius { get; init; } = 50f;
    public float GripMoveRadius { get; init; } = 250f;
}
