/*
 * Runs the game as a state machine: wait for a first card, wait for a second, resolve the two,
 * then either wait again or end. Touches and bots' picks both enter through ReactOnCardClick,
 * which moves the state on; OnUpdate does what depends on time. The card lists are shared with the
 * bots, which choose from them, so a collected card has to leave them at once. The show only
 * displays what is decided here.
 */
using Tarvolo.Games.MemoryCards.Bots;
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.MemoryCards;

/// <summary>Players turn over two cards at a time. A pair scores and earns another go; anything else passes the turn.</summary>
internal sealed class MemoryCardsGameCoreLogic(SeatHud hud, CardsSet board, MemoryCardsShow show)
    : GameCoreLogicBase<MemoryCardSettings>(hud)
{
    private const int ShuffleKeys = 1000;

    private readonly TimedState<GameState> _state = new();
    private readonly List<MemoryCardsBot> _bots = [];
    private int[] _pickedCardIndexesForAnalytic = [];

    public enum GameState { Wait1CardPick = 1, Wait2CardPick, WaitCardResolving, EndingGame, Ended }

    public GameState State => _state.Value;
    public int CurrentPlayerId { get; private set; }
    public CardsSet Board => board;
    public List<MemoryCard> CardsInGame { get; } = [];

    /// <summary>The cards on the board that have been seen, in the order of their first showing.</summary>
    public List<MemoryCard> KnownCards { get; } = [];

    /// <summary>The known cards whose partners are known too.</summary>
    public List<MemoryCard> KnownPairs { get; } = [];

    /// <summary>The cards turned over in this go.</summary>
    public List<MemoryCard> OpenedCards { get; } = [];

    /// <summary>Whether a touch on a face-down card would turn it now.</summary>
    public bool AwaitsTouch => AwaitsPick && !GameData.IsBot(CurrentPlayerId);

    private bool AwaitsPick => State is GameState.Wait1CardPick or GameState.Wait2CardPick;
    private bool IsPairOpen => OpenedCards[0].IsPartnerOf(OpenedCards[1]);
    private float FaceUpSeconds => IsPairOpen ? Settings.DurationBeforeCollect : Settings.DurationBeforeClose;
    private Seat CurrentSeat => Seats.Of(CurrentPlayerId);

    public override void StartGame()
    {
        base.StartGame();
        Deal();
        var botSettings = Settings.GetBotSettings(GameData.BotsDifficultyLevel);
        _bots.AddRange(BotSeats.Select(seat => new MemoryCardsBot(this, botSettings, seat.Id)));
        GiveTurnTo(TurnOrder.DrawFirst(GameData.PlayersCount));
        // Set last: picks are accepted from here on, so the cards, the bots and the turn must be
        // ready.
        _state.Value = GameState.Wait1CardPick;
    }

    public void ReactOnCardClick(MemoryCard card, bool isThisBotAction)
    {
        // Refuses cards that are open or collected, picks while two cards are being resolved, and
        // touches during a bot's turn.
        if (card.State != MemoryCard.CardState.Closed || !(isThisBotAction ? AwaitsPick : AwaitsTouch))
            return;

        _state.Value = State == GameState.Wait1CardPick ? GameState.Wait2CardPick : GameState.WaitCardResolving;
        Play(MemoryCardsSound.OpenCard);
        card.Open();
        Remember(card);
        OpenedCards.Add(card);

        show.Touch(card, CurrentSeat);
        if (OpenedCards is [var first, var second])
            show.Judge(first, second);
    }

    protected override void OnUpdate()
    {
        _state.Tick();
        if (State == GameState.WaitCardResolving && _state.Elapsed > FaceUpSeconds)
            ResolveOpenedCards();

        // On a person's turn no bot matches, and a thinking bot returns null, so nothing is picked
        // in that frame.
        if (AwaitsPick && _bots.Find(bot => bot.PlayerId == CurrentPlayerId)?.AskAction(_state.Elapsed) is { } card)
            ReactOnCardClick(card, isThisBotAction: true);

        if (State == GameState.EndingGame && _state.Elapsed > Settings.DurationBeforeEndGame)
        {
            Play(MemoryCardsSound.Win);
            _state.Value = GameState.Ended;
            EndGame();
        }
    }

    protected override Dictionary<string, object> GetSpecialAnalyticStartParams() =>
        new() { ["pics"] = string.Concat(_pickedCardIndexesForAnalytic.Select(id => $"{id},")) };

    protected override Dictionary<string, object> GetSpecialAnalyticEndParams() => GetSpecialAnalyticStartParams();

    /// <summary>
    /// Sorts by random keys. Equal keys are possible and leave their ids in the incoming order, as
    /// the sort is stable.
    /// </summary>
    private static int[] Shuffled(IEnumerable<int> ids) => [.. ids.OrderBy(_ => Rng.Rules.Range(0, ShuffleKeys))];

    private static void AddOnce(List<MemoryCard> cards, MemoryCard card)
    {
        if (!cards.Contains(card))
            cards.Add(card);
    }

    private void Deal()
    {
        board.Lay(Settings.FieldFor(GameData.PlayersCount));
        CardsInGame.AddRange(board.Cards);
        // A 4 by 6 board takes 12 different ids; each is then doubled and the 24 are shuffled
        // again over the cards.
        _pickedCardIndexesForAnalytic = Shuffled(Enumerable.Range(0, CardPictures.All.Count))[..(CardsInGame.Count / 2)];
        foreach (var (card, id) in CardsInGame.Zip(Shuffled(_pickedCardIndexesForAnalytic.SelectMany(id => new[] { id, id }))))
            card.Init(this, id);
    }

    private void Remember(MemoryCard card)
    {
        // The pair is listed as soon as its second card is seen, even if the two were never open
        // together; AddOnce keeps repeated showings from listing it twice.
        if (KnownCards.Find(card.IsPartnerOf) is { } partner)
        {
            AddOnce(KnownPairs, card);
            AddOnce(KnownPairs, partner);
        }
        AddOnce(KnownCards, card);
    }

    private void ResolveOpenedCards()
    {
        if (IsPairOpen)
        {
            // Must come before Collect: it aims the cards, and the flight that Collect starts
            // reads that aim.
            show.Award(OpenedCards[0], OpenedCards[1], CurrentSeat);
            OpenedCards.ForEach(Collect);
            Play(MemoryCardsSound.Point);
            AddScore(CurrentPlayerId);
        }
        else
        {
            OpenedCards.ForEach(card => card.Close());
            Play(MemoryCardsSound.FalsePair);
            SwitchTurn();
        }

        // A bot takes a single opened card as the sign to pick a second, and the next Judge needs
        // exactly two, so the list must be empty for a new go.
        OpenedCards.Clear();
        _state.Value = CardsInGame.Count > 0 ? GameState.Wait1CardPick : GameState.EndingGame;
        // The winners are shown as the ending starts; the sound and EndGame follow after
        // DurationBeforeEndGame.
        if (State == GameState.EndingGame)
            CrownLeaders();
    }

    private void Collect(MemoryCard card)
    {
        card.CollectAndHide();
        KnownPairs.Remove(card);
        KnownCards.Remove(card);
        CardsInGame.Remove(card);
    }

    private void CrownLeaders()
    {
        // Ties share the win: scores of 5, 5 and 2 give two leaders.
        var best = PlayingSeats.Max(seat => ScoreOf(seat.Id));
        show.Crown([.. PlayingSeats.Where(seat => ScoreOf(seat.Id) == best)], GameData);
    }

    private void SwitchTurn() => GiveTurnTo(TurnOrder.Next(CurrentPlayerId, GameData.PlayersCount));

    private void GiveTurnTo(int playerId)
    {
        CurrentPlayerId = playerId;
        show.ShowTurn(CurrentSeat);
    }

    private void Play(MemoryCardsSound sound) => Sounds.PlayEvent(SoundLibrary.Event(sound));
}
