namespace Tarvolo.Games.DotsAndBoxes;

public sealed class BotSettings
{
    /// <summary>The shortest and longest wait before each line.</summary>
    [Limits(0, 1e4)] public Vector2 ReactionTime;

    /// <summary>When set, the bot holds back lines that give a box its third side for as long as it can.</summary>
    public bool PlaceThirdLineForBox;
}
