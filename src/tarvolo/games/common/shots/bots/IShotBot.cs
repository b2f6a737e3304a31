namespace Tarvolo.Games.Shots;

public interface IShotBot
{
    /// <summary>The present turn is planned.</summary>
    bool HasKick { get; }

    /// <summary>Acts the plan out through the listener; once a frame, with the time since the turn opened.</summary>
    void PlayBack(ShotInputListener input, float elapsed);
}
