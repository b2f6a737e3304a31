/*
 * Keeps the UTC time of the first start, as ticks, in protected storage. StartRegister writes it
 * only while the key is absent, so later starts leave it alone.
 */
namespace DeviZerodPrefsHandling;

public static class TSPrefsHandler
{
    public const string FIRST_START_DATE_KEY = "FIRST_START_DATE_KEY";

    public static DateTime FirstStartDate
    {
        get => new(Platform.Protected.GetLong(FIRST_START_DATE_KEY));
        set => Platform.Protected.SetLong(FIRST_START_DATE_KEY, value.Ticks);
    }

    public static void StartRegister()
    {
        if (!Platform.Protected.HasKey(FIRST_START_DATE_KEY))
            FirstStartDate = Runtime.Host.UtcNow;
    }
}
