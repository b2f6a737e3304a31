namespace Tarvolo.FpsAnalytic;

/// <summary>Measures the frame rate over one period at a time: a minigame, or the menus.</summary>
public interface IFpsAnalytic
{
    void StartTrackGame(GameType gameType);

    /// <summary>Unless forced, a menu period that is running goes on.</summary>
    void StartTrackMeta(bool force);

    /// <summary>Reports the period so far, without ending it.</summary>
    void SendResults();

    float GetCurrentAverageFps();
}
