/*
 * Works out the places of a finished game and guards the ways out of it. CurrentState is the gate:
 * StartWaitUserInput opens it, the first accepted choice moves it to InAds, and the ad's callback
 * moves it to AdsEnded and runs the exit. Choices made in any other state are ignored.
 */
using Tarvolo.Ads;

namespace Tarvolo.UI.Models.Victory;

/// <summary>The places of a finished play and the ways on from it, of which only one is ever taken.</summary>
public sealed class VictoryScreenModel : MvvmModelBase
{
    private readonly GameSystemRootPoint _gameSystemRootPoint = DiContainer.Resolve<GameSystemRootPoint>();
    private readonly IAds _ads = DiContainer.Resolve<IAds>();
    private readonly SessionData _sessionData;
    private readonly ActiveGameData _activeGameData;

    public VictoryScreenModel()
    {
        var data = DiContainer.Resolve<DataFacade>();
        _sessionData = data.SessionData;
        _activeGameData = data.ActiveGameData;
        // Has to run before the places are read through PlaceOf.
        _activeGameData.CalculatePlaces();
        PlayersCount = new(_activeGameData.PlayersCount);
        InTournamentProcess = new(_sessionData.IsTournamentRunning);
    }

    public enum State
    {
        None = 0,
        WaitUserClick = 1,
        InAds = 2,
        AdsEnded = 3,
    }

    public Observable<int> PlayersCount { get; }
    public Observable<bool> InTournamentProcess { get; }
    public Observable<State> CurrentState { get; } = new(State.None);
    public bool IsVsBots => _activeGameData.IsThisGameVsBots;

    public Observable<int> PlaceTeam1 => PlaceOf(1);
    public Observable<int> PlaceTeam2 => PlaceOf(2);
    public Observable<int> PlaceTeam3 => PlaceOf(3);
    public Observable<int> PlaceTeam4 => PlaceOf(4);

    public Observable<int> PlaceOf(int playerId) => _activeGameData.GetTeamPlace(playerId);

    /// <summary>
    /// Sets the state unconditionally, so calling it after a choice would let a second one through.
    /// </summary>
    public void StartWaitUserInput() => CurrentState.Value = State.WaitUserClick;

    public void Home() => LeaveAfterAd(AdsPlacementType.GoHomeAfterSingleGame, _gameSystemRootPoint.ExitToMainMenu);

    public void Replay() => LeaveAfterAd(AdsPlacementType.GoReplayAfterSingleGame, _gameSystemRootPoint.RestartGame);

    public void ContinueTournament()
    {
        // A tournament that goes on asks for an ad first. One that has ended skips it, and so
        // needs its own check of the state.
        if (!_sessionData.IsTournamentEnded)
            LeaveAfterAd(AdsPlacementType.GoToTournamentScreenAfterGame, _gameSystemRootPoint.ReturnToTournamentScreen);
        else if (CurrentState.Value == State.WaitUserClick)
            Leave(_gameSystemRootPoint.ReturnToTournamentScreen);
    }

    public void SpeedUpAdsEndProcess()
    {
        if (CurrentState.Value == State.InAds)
            _ads.SpeedUpAdsEndProcess();
    }

    private void LeaveAfterAd(AdsPlacementType placement, Action exit)
    {
        if (CurrentState.Value != State.WaitUserClick)
            return;
        // Set before the ad is asked for, so a second press is refused, and a callback that runs
        // at once is not overwritten by InAds.
        CurrentState.Value = State.InAds;
        _ads.AskAds(placement, () => Leave(exit));
    }

    private void Leave(Action exit)
    {
        // Set before the exit, so observers learn of the end while the exit has yet to run. The
        // path without an ad ends in this state too.
        CurrentState.Value = State.AdsEnded;
        exit();
    }
}
