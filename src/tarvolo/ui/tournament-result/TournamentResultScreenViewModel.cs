/*
 * Presents the finished tournament and starts its celebration. Show resolves the colour library,
 * connects the model's values to the bound properties, then plays the animation, fires the
 * confetti and reports the tournament's end. The properties fall back to defaults while there is
 * no model.
 */
using Tarvolo.UI.Models.Tournament;

namespace Tarvolo.UI.ViewModels.TournamentResult;

public sealed class TournamentResultScreenViewModel(Animator characterAnimator, IReadOnlyList<Particles> effects)
    : ScreenViewModelBase<TournamentModel, TournamentResultScreenViewModel>
{
    public const string StartState = "Start";

    private const int PiecesPerEffect = 80;

    private ColorLibrary? _colorLibrary;

    public int PlayersCount => Model?.PlayersCount.Value ?? Seats.Count;
    public int WinnerPlayerId => Model?.WinnerPlayerId.Value ?? 1;
    public bool IsWinnerARobot => Model?.IsWinnerARobot.Value ?? false;
    /// <summary>
    /// Needs both the model and the colour library, and stays white until Show has supplied them.
    /// </summary>
    public Color WinnerColor =>
        Model is null || _colorLibrary is null ? Color.White : _colorLibrary.GetPlayerColor(WinnerPlayerId);
    public IReadOnlyList<Entrant> Entrants => Model?.Entrants ?? [];

    public string PlayerScore_1 => TotalOf(1);
    public string PlayerScore_2 => TotalOf(2);
    public string PlayerScore_3 => TotalOf(3);
    public string PlayerScore_4 => TotalOf(4);

    public override void Show(TournamentModel model)
    {
        base.Show(model);
        // Resolved before the observers are added, because WinnerColor reads it.
        _colorLibrary = DiContainer.Resolve<SettingsAssetFacade>().ColorLibrary;
        Observe(model.PlayersCount, nameof(PlayersCount));
        Observe(model.WinnerPlayerId, nameof(WinnerPlayerId));
        // The colour is derived from the winner's id, so the same observable has to announce a
        // second property.
        Observe(model.WinnerPlayerId, nameof(WinnerColor));
        Observe(model.IsWinnerARobot, nameof(IsWinnerARobot));
        foreach (var seat in Seats.All)
            SubscribeUntilHidden(model.PlayerScore(seat.Id), _ => UpdateVM(ScoreCountUp.PropertyOf(seat)));
        // Entrants is a plain list with no observable to follow, so it is announced by hand.
        UpdateVM(nameof(Entrants));

        characterAnimator.Play(StartState);
        foreach (var effect in effects)
            effect.Burst(PiecesPerEffect);
        model.TrackTournamentEnd();
    }

    public void OnGoToMainMenuButtonPressed() => Model?.ExitToMainMenu(enableShowAds: true);

    private string TotalOf(int playerId) => (Model?.PlayerScore(playerId).Value ?? 0).ToString();
}
