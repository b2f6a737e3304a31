namespace Tarvolo.Games;

/// <summary>What stands in each seat's corner.</summary>
public enum SeatControl
{
    /// <summary>Nothing: the minigame brings controls of its own.</summary>
    None,

    PressButton,

    /// <summary>A press button that only shows whose turn it is.</summary>
    TurnMarker,

    Joystick,
}
