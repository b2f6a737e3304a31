namespace Tarvolo.Games.MemoryCards.Bots;

/// <summary>Never forgets a card that anybody has shown, but plays some of its goes blindly.</summary>
/// <param name="playerId">The seat's player, from 1.</param>
internal sealed class MemoryCardsBot(MemoryCardsGameCoreLogic coreLogic, MemoryCardSettings.BotSettings botSettings, int playerId)
{
    private const int Percent = 100;

    private bool _forcePickRandomCard;

    public int PlayerId => playerId;

    /// <summary>The card to turn over now, or null while the bot is thinking.</summary>
    public MemoryCard? AskAction(float timeWithoutActions)
    {
        if (coreLogic.OpenedCards is [var first])
            return timeWithoutActions < botSettings.ThinkTimeSecondCard ? null : PickSecond(first);
        return timeWithoutActions < botSettings.ThinkTimeFirstCard ? null : PickFirst();
    }

    private MemoryCard? PickFirst()
    {
        _forcePickRandomCard = Rng.Rules.Range(0, Percent) < botSettings.PickRandomProbabilityPercent;
        return _forcePickRandomCard ? coreLogic.CardsInGame.PickRandom() : coreLogic.KnownPairs.LastOrDefault() ?? PickUnknown();
    }

    private MemoryCard? PickSecond(MemoryCard first) => _forcePickRandomCard
        ? coreLogic.CardsInGame.Except([first]).ToList().PickRandom()
        : coreLogic.KnownCards.Find(first.IsPartnerOf) ?? PickUnknown();

    private MemoryCard? PickUnknown() =>
        coreLogic.CardsInGame.Except(coreLogic.KnownCards).ToList().PickRandom() ?? coreLogic.CardsInGame.PickRandom();
}
