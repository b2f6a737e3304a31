/*
 * Runs a whole game as a chain of coroutines. StartGame sets up players and bots and starts
 * PickNewWood, which brings in a wood and has the active controllers filled. From then on button
 * presses and bots both throw through ReactOnClick, and outcomes are reported to
 * RegisterKnifeScore. The outcome that finishes the last open controller closes the wood and
 * starts either PickNewWood again or PickGameEnding. State gates it all: throws, results and bot
 * updates count only while it is InGame.
 */
using Tarvolo.Games.Knives.Bots;
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Knives;

/// <summary>All seats throw their knives at one turning wood after another. A knife that sticks scores a point.</summary>
internal sealed class KnivesGameCoreLogic(SeatHud hud, KnivesShow show) : GameCoreLogicBase<KnivesSettings>(hud)
{
    private const float PauseBeforeVictory = 0.5f;

    private readonly List<KnivesGameBot> _bots = new(Seats.Count - 1);
    /// <summary>
    /// Indexed by player id minus one and cleared after each wood, while the scores run on through
    /// the game.
    /// </summary>
    private readonly int[] _playerHitsThisWood = new int[Seats.Count];
    private SoundLoop _woodRotationSound = null!;
    private int _woodsSpawned;

    public enum GameState { InGame, WoodChanging, Ended }

    /// <summary>By seat index.</summary>
    public required IReadOnlyList<PlayerKnivesController> KnivesControllers { get; init; }

    /// <summary>The first entry is the second seat's, since the first seat is never a bot's.</summary>
    public required IReadOnlyList<Collider> BotSmallCheckZones { get; init; }

    public required IReadOnlyList<Collider> BotBigCheckZones { get; init; }
    public required IReadOnlyList<Wood> StartWoods { get; init; }
    public required IReadOnlyList<Wood> Woods { get; init; }

    public KnivesShow Show => show;
    public GameState State { get; private set; }
    /// <summary>
    /// Null until the first PickNewWood has passed its waits. Between woods it still holds the
    /// outgoing one, which DrawLaterWood needs to avoid a repeat.
    /// </summary>
    public Wood ActiveWood { get; private set; } = null!;

    /// <summary>Counts the knives readied for this wood, so that later ones are drawn over earlier ones.</summary>
    public int KnifeIndex { get; set; }

    private IEnumerable<PlayerKnivesController> ActiveControllers => KnivesControllers.Where(controller => controller.IsActive);

    public override void StartGame()
    {
        base.StartGame();
        foreach (var seat in PlayingSeats)
        {
            // Must come before PickNewWood fills the stacks: Init makes a controller active, and
            // only active ones are given knives.
            KnivesControllers[seat.Index].Init(this, seat.Id);
            Hud.ButtonOf(seat.Id).AddOnStartPressingReaction(() => ReactOnClick(seat.Index));
        }
        foreach (var controller in KnivesControllers.Skip(GameData.PlayersCount))
            controller.Hide();
        show.Open(GameData.PlayersCount, Settings.WoodsInGame);

        _bots.AddRange(BotSeats.Select(seat =>
            new KnivesGameBot(this, seat.Index, BotSmallCheckZones[seat.Index - 1], BotBigCheckZones[seat.Index - 1])));
        Run(PickNewWood(isFirst: true, delay: 0f));
    }

    public void ReactOnClick(int seatIndex)
    {
        if (State == GameState.InGame)
            KnivesControllers[seatIndex].ThrowKnife();
    }

    /// <summary>
    /// A score of 0 stands for a bounce. The result is stored before the controllers are asked
    /// whether they are finished, because a knife still marked Full keeps its controller open. Only
    /// when none is open does the wood end.
    /// </summary>
    public void RegisterKnifeScore(int playerId, int score, int knifeIndex)
    {
        if (State != GameState.InGame)
            return;
        if (score != 0)
        {
            _playerHitsThisWood[playerId - 1]++;
            AddScore(playerId, score);
        }
        KnivesControllers[playerId - 1].RegisterResult(knifeIndex, isStuck: score != 0);
        if (!ActiveControllers.All(controller => controller.IsFinished))
            return;

        // The hits must be read before they are cleared for the next wood.
        Analytics.SendEvent(new KnivesRoundFinishedEvent(ActiveWood.AnalyticId, ActiveWood.StartKnives, _playerHitsThisWood));
        Array.Clear(_playerHitsThisWood);
        show.FinishWood(ActiveWood);
        // With three woods in a game, the third finish finds _woodsSpawned at 3 and goes to the
        // ending.
        Run(_woodsSpawned < Settings.WoodsInGame ? PickNewWood(isFirst: false, Settings.WoodChangindDelay) : PickGameEnding());
    }

    public void Play(KnivesSound sound) => Sounds.PlayEvent(SoundLibrary.Event(sound));

    protected override void Init()
    {
        base.Init();
        foreach (var wood in StartWoods.Concat(Woods))
            wood.HideForce();
        _woodRotationSound = CreateLoop(SoundLibrary.Event(KnivesSound.WoodRoll));
    }

    protected override void OnUpdate()
    {
        if (State != GameState.InGame)
            return;
        foreach (var bot in _bots)
            bot.Update();
    }

    protected override void ClearBeforeExit()
    {
        base.ClearBeforeExit();
        foreach (var controller in KnivesControllers)
            controller.Hide();
    }

    protected override Dictionary<string, object> GetSpecialAnalyticEndParams()
    {
        // Two scores of 5 and 3 give "5,3" and a total of 8, so bounced knives add nothing to the
        // total.
        var scores = PlayingSeats.Select(seat => ScoreOf(seat.Id)).ToArray();
        return new() { ["player_total_hits_counts"] = string.Join(',', scores), ["total_knives_count"] = (long)scores.Sum() };
    }

    private IEnumerable<Wait> PickNewWood(bool isFirst, float delay)
    {
        State = GameState.WoodChanging;
        _woodRotationSound.Paused = true;
        if (!isFirst)
        {
            yield return Wait.Seconds(Settings.BeforeWoodChangindDelay);
            HideWood();
        }
        yield return Wait.Seconds(delay);

        ActiveWood = isFirst ? StartWoods.PickRandom()! : DrawLaterWood();
        ActiveWood.Init(this);
        _woodRotationSound.Paused = false;
        Play(KnivesSound.WoodShow);
        _bots.ForEach(bot => bot.ReactOnNewWood());
        // Each controller waits a short while before it readies its first knife, so the lines
        // below, which open the game and restart KnifeIndex at 1, take effect first.
        foreach (var controller in ActiveControllers)
            controller.FillKnivesSet(ActiveWood.KnivesFor(GameData.PlayersCount));
        State = GameState.InGame;
        KnifeIndex = 1;
        _woodsSpawned++;
    }

    private IEnumerable<Wait> PickGameEnding()
    {
        State = GameState.Ended;
        // Everyone at the top score is crowned, so a tie has several winners.
        var best = PlayingSeats.Max(seat => ScoreOf(seat.Id));
        show.Crown(PlayingSeats.Where(seat => ScoreOf(seat.Id) == best));
        yield return Wait.Seconds(Settings.BeforeWoodChangindDelay);
        _woodRotationSound.Paused = true;
        HideWood();
        yield return Wait.Seconds(PauseBeforeVictory);
        Play(KnivesSound.Win);
        EndGame();
    }

    private void HideWood()
    {
        Play(KnivesSound.WoodHide);
        ActiveWood.Hide();
    }

    /// <summary>A game longer than the supply goes on with used woods, though never the same one twice running.</summary>
    private Wood DrawLaterWood() =>
        Woods.Where(wood => !wood.Used).ToList().PickRandom() ?? Woods.Where(wood => wood != ActiveWood).ToList().PickRandom()!;
}
