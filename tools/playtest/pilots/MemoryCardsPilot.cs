/*
 * Plays a pairs game from an imperfect memory. Step watches the last opened card, whoever opened
 * it, and updates _remembered: older cards may drop out, and the new one may fail to get in. On
 * its turn Play pauses and taps what Choose returns, which is a known match if there is one and a
 * guess otherwise.
 */
using Tarvolo.Games.MemoryCards;

namespace Tarvolo.Playtest.Pilots;

/// <summary>Knows only the pictures it has seen. Some it never takes in, and each new one may push out older ones.</summary>
[Plays(GameType.MemoryCards)]
internal sealed class MemoryCardsPilot : Pilot<MemoryCardsGameCoreLogic>
{
    private const float Attention = 0.8f;
    private const float ForgettingPerCard = 0.07f;

    private readonly List<MemoryCard> _remembered = [];
    private MemoryCard? _lastShown;

    public override bool IsWorthAPicture => Logic.OpenedCards is [_, var second] && second.Look.IsAtRest;

    public override string? FindFault()
    {
        var (found, onBoard) = (0, Logic.CardsInGame.Count);
        for (var id = 1; id <= Game.PlayersCount; id++)
            found += Logic.ScoreOf(id);
        // Each point stands for two cards gone: of 20 cards, 3 points must leave 14.
        return onBoard + 2 * found == Logic.Board.Cards.Length ? null : $"{found} points were given with {onBoard} cards left";
    }

    protected override void Step()
    {
        var shown = Logic.OpenedCards is [.., var last] ? last : null;
        // Acts once per newly shown card; otherwise the chances below would be drawn again each
        // frame the card stays open.
        if (shown is not null && shown != _lastShown)
        {
            _remembered.RemoveAll(card => card.State == MemoryCard.CardState.Hidden || Random.Chance(ForgettingPerCard));
            if (Random.Chance(Attention) && !_remembered.Contains(shown))
                _remembered.Add(shown);
        }
        // Becomes null when no card is open, so the same card counts as new when opened again.
        _lastShown = shown;
    }

    protected override IEnumerable<Wait> Play()
    {
        while (true)
        {
            yield return Wait.Until(() => Logic.AwaitsTouch && Logic.CurrentPlayerId == Seat.Id);
            yield return Think(0.5f, 1.2f);
            yield return Hands.Tap(Choose());
        }
    }

    private MemoryCard Choose()
    {
        var faceDown = Logic.CardsInGame.Except(Logic.OpenedCards).ToList();
        var known = faceDown.Intersect(_remembered).ToList();
        // With one card open it needs that card's partner; with none open, a card whose partner it
        // also knows.
        var sure = Logic.OpenedCards is [var first]
            ? known.Find(first.IsPartnerOf)
            : known.Find(card => known.Exists(card.IsPartnerOf));
        // Guesses go to cards it does not know, since a known one without a known partner gains
        // nothing. If it knows all of them, any face-down card will do, which keeps the list from
        // being empty.
        var guesses = known.Count < faceDown.Count ? [.. faceDown.Except(known)] : faceDown;
        return sure ?? guesses[Random.Range(0, guesses.Count)];
    }
}
