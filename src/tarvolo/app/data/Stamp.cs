namespace Tarvolo.GlobalDataFacade;

/// <summary>How sessions, tournaments and plays are marked when they begin.</summary>
internal static class Stamp
{
    public static long NewId() => Runtime.Host.UtcNow.ToLocalTime().Ticks;

    public static float SessionTime() => DiContainer.Resolve<IGlobalTimeManager>().GetActiveSessionDuration();
}
