namespace Tarvolo.Games;

/// <summary>The living list and the clock of a last-survivor game.</summary>
public sealed class Survivors
{
    private const int PersonId = 1;
    private const int TieBreakRange = 100;
    private const float NotDeadYet = 99999f;

    private readonly List<Survivor> _alive = [];

    /// <summary>The bots that trail in the tournament come first, and so may live longest; the person comes last.</summary>
    public IReadOnlyList<Survivor> Alive => _alive;

    /// <summary>Seconds of play since the countdown.</summary>
    public float GameTimer { get; private set; }

    public float PlayerDeadTime { get; private set; } = NotDeadYet;
    public bool IsPersonOut { get; private set; }

    public int IndexOf(Survivor player) => _alive.IndexOf(player);

    internal void Enrol(IEnumerable<Survivor> players, IGameCoreLogic logic) => _alive.AddRange(players
        .OrderBy(player => player.PlayerId == PersonId)
        .ThenBy(player => logic.GetGlobalScore(player.PlayerId))
        .ThenBy(_ => Rng.Rules.Range(0, TieBreakRange)));

    internal void Tick() => GameTimer += Time.Delta;

    /// <summary>False for one that is not among the living.</summary>
    internal bool Remove(Survivor player)
    {
        if (!_alive.Remove(player))
            return false;
        if (player.PlayerId == PersonId)
            (IsPersonOut, PlayerDeadTime) = (true, GameTimer);
        return true;
    }
}
