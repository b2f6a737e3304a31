namespace Tarvolo.Games.Shots;

/// <summary>What an onlooker sees of any aim-and-shoot minigame.</summary>
public interface IShotGame
{
    int CurrentPlayerId { get; }
    bool IsKickWaiting { get; }
    ShotInputListener InputListener { get; }
    AimIndicator Indicator { get; }

    /// <summary>All that is in play.</summary>
    IReadOnlyList<MovingPiece> Pieces { get; }
}
