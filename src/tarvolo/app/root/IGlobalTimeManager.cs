namespace Tarvolo.SystemRoot;

public interface IGlobalTimeManager
{
    /// <summary>Seconds since the end of loading, without long absences.</summary>
    float GetActiveSessionDuration();
}
