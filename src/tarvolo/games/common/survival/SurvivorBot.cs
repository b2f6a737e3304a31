namespace Tarvolo.Games;

/// <summary>A bot that plays as well as it can until its time is up, so that its level is how long it lasts.</summary>
public abstract class SurvivorBot(
    Survivor player, Survivors survivors, SurvivorBotSettings level, CommonSurvivorBotSettings common)
{
    public bool ForceDie { get; private set; }

    public void Update(float delta)
    {
        if (player.IsAlive)
            Steer(delta);
    }

    protected abstract void Steer(float delta);

    /// <summary>Brings <see cref="ForceDie"/> up to date and returns it.</summary>
    protected bool DecideToDie()
    {
        var index = survivors.IndexOf(player);
        var sincePersonDied = survivors.GameTimer - survivors.PlayerDeadTime;
        return ForceDie = survivors.GameTimer > level.ForceDieTimings[index]
            || (survivors.IsPersonOut && index > 0 && sincePersonDied > common.ForceDieTimingsAfterPlayerDead[index]);
    }
}
