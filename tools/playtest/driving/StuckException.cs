namespace Tarvolo.Playtest;

/// <summary>The game did not let the player go on.</summary>
internal sealed class StuckException(string message) : Exception(message)
{
    /// <summary>Runs the steps and says whether they got through; if not, standard error says why.</summary>
    public static bool Avoided(Action steps)
    {
        try
        {
            steps();
            return true;
        }
        catch (StuckException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return false;
        }
    }
}
