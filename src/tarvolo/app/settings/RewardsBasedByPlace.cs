namespace Tarvolo.Configuration;

/// <summary>The points for each place, first place first.</summary>
public sealed class RewardsBasedByPlace : ICheckedSettings
{
    private const int MostPoints = 1_000_000;

    [MinItems(4), Limits(-MostPoints, MostPoints)] public int[] Players4 = [3, 2, 1, 0];
    [MinItems(3), Limits(-MostPoints, MostPoints)] public int[] Players3 = [2, 1, 0];
    [MinItems(2), Limits(-MostPoints, MostPoints)] public int[] Players2 = [1, 0];

    public int[] RowFor(int playersCount) => playersCount switch
    {
        2 => Players2,
        3 => Players3,
        _ => Players4,
    };

    public IEnumerable<string> FindFaults()
    {
        for (var seats = GlobalSettings.MinPlayers; seats <= GlobalSettings.MaxPlayers; seats++)
        {
            // Deciders go on until one seat leads alone, and the empty seats take part with no points.
            var row = RowFor(seats)[..seats];
            if (row.Max() == row.Min() || (row.Max() <= 0 && seats < GlobalSettings.MaxPlayers))
                yield return $"a tournament of {seats} could never end";
        }
    }
}
