/*
 * Reads the runtime host's clock as local time and as whole milliseconds since the start of 2010.
 */
namespace DeviZerod.Utils;

public static class DateHelper
{
    private static readonly DateTime Start2010 = new(2010, 1, 1);

    public static DateTime LocalNow => Runtime.Host.UtcNow.ToLocalTime();
    public static long MillisFrom2010 => (LocalNow - Start2010).Ticks / TimeSpan.TicksPerMillisecond;
}
