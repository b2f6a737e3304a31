namespace Tarvolo.Games.Knives;

/// <summary>Times are seconds and angles degrees. The limits keep out only what would break a play: anything else is tuning.</summary>
public sealed class KnivesSettings : GameSettings<KnivesSettings.BotSettings>
{
    [Limits(1, 1e6)] public int WoodsInGame = 3;

    /// <summary>Counted from the moment a knife is readied.</summary>
    [Limits(0, 1e4)] public float KnifeThrowCooldown = 0.5f;

    /// <summary>A flight of under three physics steps could pass a stuck knife unseen.</summary>
    [Limits(0.06, 1e4)] public float KnifeFlyTime = 1f;

    /// <summary>The speed of a bounced knife.</summary>
    [Limits(0, 1e4)] public float KnifeErrorImpuls = 1f;

    /// <summary>The fastest spin of a bounced knife.</summary>
    [Limits(0, 1e6)] public float KnifeErrorRotation = 1f;

    /// <summary>The share of the way flown, over the share of the flight time.</summary>
    public Curve KnifeFlyPositionProgress = new();

    [Limits(0, 1e4)] public float BeforeWoodChangindDelay = 2f;
    [Limits(0, 1e4)] public float WoodChangindDelay = 2f;
    [Limits(0, 360)] public float MinimalSpaceBetweenKnives = 2f;

    public sealed class BotSettings
    {
        [Limits(0, 1e4)] public float MinimalDelayBetweenKnives;

        /// <summary>The longest hesitation between seeing a gap and throwing at it.</summary>
        [Limits(0, 1e4)] public float InaccuracyInSeconds;

        [Limits(0, 1e4)] public float CheckCooldown;
        [Limits(0, 1e4)] public float NoThrowNewWoodColldown;

        /// <summary>After this long without a throw, a narrow gap will do.</summary>
        [Limits(0, 1e4)] public float NoThrowTimeForChooseSmallCheckZone;
    }
}
