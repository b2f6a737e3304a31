namespace Tarvolo.Games.MemoryCards;

/// <summary>Times are seconds. The limits keep out only what would break a play: anything else is tuning.</summary>
public sealed class MemoryCardSettings : GameSettings<MemoryCardSettings.BotSettings>
{
    [Limits(0, 1e4)] public float DurationBeforeCollect;
    [Limits(0, 1e4)] public float DurationBeforeClose;
    [Limits(0, 1e4)] public float DurationBeforeEndGame;

    public FieldSize FieldFor2Players;
    public FieldSize FieldFor3Players;
    public FieldSize FieldFor4Players;

    /// <summary>Columns by rows.</summary>
    public enum FieldSize { _3x4 = 1, _4x4 = 10, _4x5, _4x6, _5x6 = 20, _5x8, _6x6 = 30, _6x7, _6x8 }

    public FieldSize FieldFor(int playersCount) => playersCount switch
    {
        2 => FieldFor2Players,
        3 => FieldFor3Players,
        4 => FieldFor4Players,
        _ => FieldSize._4x6,
    };

    public sealed class BotSettings
    {
        [Limits(0, 1e4)] public float ThinkTimeFirstCard;
        [Limits(0, 1e4)] public float ThinkTimeSecondCard;

        /// <summary>How many turns in a hundred are played without memory; beyond 0 to 100, none or all.</summary>
        public int PickRandomProbabilityPercent;
    }
}
