namespace Tarvolo.Configuration;

/// <summary>The base of a minigame's settings record: one bot record for each level.</summary>
public abstract class GameSettings<TBot> where TBot : class, new()
{
    public TBot EasyBotSettings = new();
    public TBot StandardBotSettings = new();
    public TBot HardBotSettings = new();

    public TBot GetBotSettings(BotDifficultyLevel level) => level switch
    {
        BotDifficultyLevel.Easy => EasyBotSettings,
        BotDifficultyLevel.Hard => HardBotSettings,
        _ => StandardBotSettings,
    };
}
