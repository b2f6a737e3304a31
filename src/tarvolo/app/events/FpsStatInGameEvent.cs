/*
 * Carries one period's frame statistics, passed in by FpsAnalytic, together with the battery level
 * at the moment of sending.
 */
namespace Tarvolo.Analytics.Events;

public sealed class FpsStatInGameEvent : AnalyticDiEventBase
{
    public FpsStatInGameEvent(
        GameType gameType, float averageFps, float maxDeltaTime, int maxDeltaTimeFrameNumber, int framesAmount)
    {
        // None stands for the menus here, so their periods are reported as "meta".
        AddParam("game_title", gameType == GameType.None ? "meta" : gameType.ToString());
        AddParam("average_fps", averageFps);
        AddParam("max_delta_time", maxDeltaTime);
        AddParam("max_delta_time_frame_number", maxDeltaTimeFrameNumber);
        AddParam("frames_count", framesAmount);
        AddParam("battery_level", Runtime.Host.BatteryLevel);
    }

    public override string Name => "fps_stat_in_minigame";
}
