namespace Tarvolo.Games.Shots;

/// <summary>What the shared shot code reads of a minigame's settings.</summary>
public interface IShotSettings
{
    KickSettings Kick { get; }
    ShotInputSettings Input { get; }
}
