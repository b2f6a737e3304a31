namespace Tarvolo.Engine;

/// <summary>Calls into game code: an exception is logged and the frame goes on.</summary>
internal static class Guarded
{
    public static void Run(Action action) => Run(action, static run => run());

    public static void Run<T>(T target, Action<T> action)
    {
        try
        {
            action(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
