/*
 * Turns the data of a finished play into what the victory screen shows: places, winners, a
 * headline and the buttons that fit the moment. Nearly everything is worked out from the model on
 * each read, so Show mainly ties the model's values to the names of the properties that depend on
 * them. It then starts the reveal and lets the model wait for the user. The model's state drives
 * the rest: it switches the buttons and the waiting icon, and AdsEnded hides the screen.
 */
using Tarvolo.UI.Awards;
using Tarvolo.UI.Models.Victory;
using State = Tarvolo.UI.Models.Victory.VictoryScreenModel.State;

namespace Tarvolo.UI.ViewModels.Victory;

public sealed class VictoryScreenViewModel : ScreenViewModelBase<VictoryScreenModel, VictoryScreenViewModel>
{
    private const float HoldBackSeconds = 0.7f;

    private static readonly string[] ButtonProperties =
        [nameof(IsHomeButtonVisible), nameof(IsRepeatButtonVisible), nameof(IsTournamentNextButtonVisible)];

    /// <summary>For a play that ends without a pause: the screen takes all input at once, but is seen a moment later.</summary>
    public bool HoldsBack { get; set; }

    public bool IsRevealed { get; private set; }
    /// <summary>
    /// The pattern also fails while there is no model, so the button is hidden then. In
    /// WaitUserClick a tournament shows only the next button, any other play shows home and repeat.
    /// </summary>
    public bool IsHomeButtonVisible => Model is { CurrentState.Value: State.WaitUserClick, InTournamentProcess.Value: false };
    public bool IsRepeatButtonVisible => IsHomeButtonVisible;

    public bool IsTournamentNextButtonVisible =>
        Model is { CurrentState.Value: State.WaitUserClick, InTournamentProcess.Value: true };

    public bool IsWaitingIconVisible => Model is { CurrentState.Value: State.InAds };
    public int PlayersCount => Model?.PlayersCount.Value ?? 0;

    // These show the place, not the points.
    public string ScoreTeam1 => PlaceOf(1).ToString();
    public string ScoreTeam2 => PlaceOf(2).ToString();
    public string ScoreTeam3 => PlaceOf(3).ToString();
    public string ScoreTeam4 => PlaceOf(4).ToString();

    public bool IsWinTeam1 => PlaceOf(1) == 1;
    public bool IsWinTeam2 => PlaceOf(2) == 1;
    public bool IsWinTeam3 => PlaceOf(3) == 1;
    public bool IsWinTeam4 => PlaceOf(4) == 1;

    /// <summary>The seats that played, the best first.</summary>
    public IReadOnlyList<Standing> Standings =>
    [
        .. Seats.All.Take(PlayersCount)
            .Select(seat => new Standing(seat, PlaceOf(seat.Id), IsRobot: Model!.IsVsBots && seat.Id != 1))
            .OrderBy(standing => standing.Place),
    ];

    /// <summary>Null when several share the first place.</summary>
    public Seat? SoleWinner => Winners.ToArray() is [var winner] ? winner : null;

    /// <summary>A text key.</summary>
    public string Headline =>
        SoleWinner is { } winner ? Ribbon.WinsKey(winner.Id)
        : Winners.Count() == PlayersCount ? "Victory_Draw"
        : "Victory_Shared";

    /// <summary>
    /// Not cut to PlayersCount as Standings is, so a seat that did not play must not hold place 1.
    /// With four players, places 1, 1, 3, 4 give two winners and "Victory_Shared"; 1, 1, 1, 1 gives
    /// four and "Victory_Draw".
    /// </summary>
    private IEnumerable<Seat> Winners => Seats.All.Where(seat => PlaceOf(seat.Id) == 1);

    /// <summary>
    /// Must match the names of the ScoreTeam properties, since the compiler does not check the
    /// built string.
    /// </summary>
    public static string ScoreProperty(Seat seat) => $"ScoreTeam{seat.Id}";

    public static string IsWinProperty(Seat seat) => $"IsWinTeam{seat.Id}";

    public override void Show(VictoryScreenModel model)
    {
        base.Show(model);
        // The places belong to the play's data, which a replay keeps.
        foreach (var seat in Seats.All)
            SubscribeUntilHidden(model.PlaceOf(seat.Id), _ => UpdateVM(ScoreProperty(seat)));
        foreach (var seat in Seats.All)
            SubscribeUntilHidden(model.PlaceOf(seat.Id), _ => UpdateVM(IsWinProperty(seat)));
        Observe(model.PlayersCount, nameof(PlayersCount));
        // The buttons depend on two values, so a change of either has to refresh them.
        foreach (var property in ButtonProperties)
            Observe(model.InTournamentProcess, property);
        foreach (var property in ButtonProperties)
            Observe(model.CurrentState, property);
        Observe(model.CurrentState, nameof(IsWaitingIconVisible));
        // These three are announced once, here, and not on later changes of a place.
        UpdateVM(nameof(Standings));
        UpdateVM(nameof(SoleWinner));
        UpdateVM(nameof(Headline));
        model.CurrentState.Subscribe(HideOnceLeft);
        Run(Reveal());
        // Comes last, so that the observers above are in place for any state this sets.
        model.StartWaitUserInput();
    }

    public void Home() => Model?.Home();

    public void Replay() => Model?.Replay();

    public void ContinueTournament() => Model?.ContinueTournament();

    public void SpeedUpAdsEndProcess() => Model?.SpeedUpAdsEndProcess();

    /// <summary>
    /// Places count from 1, so the 0 given without a model makes nobody a winner.
    /// </summary>
    private int PlaceOf(int playerId) => Model?.PlaceOf(playerId).Value ?? 0;

    private IEnumerable<Wait> Reveal()
    {
        if (HoldsBack)
            yield return Wait.Seconds(HoldBackSeconds);
        IsRevealed = true;
        UpdateVM(nameof(IsRevealed));
        // A scene without a confetti manager gives null, and the loop then plays nothing.
        var confetti = Scenes.All<VictoryConfettiManager>().FirstOrDefault();
        foreach (var winner in Winners)
            confetti?.PlayEffectForPlayer(winner.Id);
    }

    private void HideOnceLeft(State state)
    {
        if (state == State.AdsEnded)
            Hide();
    }
}
