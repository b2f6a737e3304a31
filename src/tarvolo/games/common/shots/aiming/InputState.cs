namespace Tarvolo.Games.Shots;

public enum InputState
{
    None = 0,

    /// <summary>A release would shoot.</summary>
    InProgress = 1,

    /// <summary>The finger has come back to where it began: a release calls the shot off.</summary>
    InProgressButInSlowZone = 2,

    /// <summary>Released; the core logic has yet to fire the shot.</summary>
    ReadyToProcess = 3,
}
