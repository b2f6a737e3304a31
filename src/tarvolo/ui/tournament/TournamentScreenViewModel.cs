/*
 * Turns the tournament model into properties the screen binds to by name, and passes button
 * presses back to the model. Until Show has run there is no model, and the properties fall back to
 * neutral values. Show takes the fresh scores, starts the count-up, links observables to property
 * names and picks the visible buttons. From then on OnUpdate advances the count-up.
 */
using Tarvolo.UI.Models.Tournament;

namespace Tarvolo.UI.ViewModels.Tournament;

public sealed class TournamentScreenViewModel : ScreenViewModelBase<TournamentModel, TournamentScreenViewModel>
{
    /// <summary>
    /// All five are worked out from the next index, so a change of it has to announce each of them.
    /// </summary>
    private static readonly string[] NextGameProperties =
    [
        nameof(NextGameIndex), nameof(IsDeciderGame), nameof(NextGameType), nameof(GameDescription), nameof(GameDescriptionParam),
    ];

    private ScoreCountUp? _countUp;

    /// <summary>
    /// Slots count from 1, hence the fallback of 1 rather than 0.
    /// </summary>
    public int NextGameIndex => Model?.NextGameIndex.Value ?? 1;
    public GameType NextGameType => GameInSlot(NextGameIndex);
    public bool IsDeciderGame => Model?.IsDeciderGame ?? false;
    public GameType DeciderGameType => Model?.DeciderGameType.Value ?? GameType.None;
    public int BlockedGamesAmount => Model?.BlockedGamesAmount.Value ?? 0;
    public int PlayersCount => Model?.PlayersCount.Value ?? Seats.Count;
    public IReadOnlyList<Entrant> Entrants => Model?.Entrants ?? [];

    /// <summary>A text key.</summary>
    public string GameDescription => Model is null ? "" : GameTexts.DescriptionKey(NextGameType);

    /// <summary>What goes before the description.</summary>
    public string GameDescriptionParam => DescriptionParamOf(NextGameType);

    public string PlayerScore_1 => ShowedScore(1);
    public string PlayerScore_2 => ShowedScore(2);
    public string PlayerScore_3 => ShowedScore(3);
    public string PlayerScore_4 => ShowedScore(4);

    /// <summary>
    /// Bound by the names SlotProperty makes. Every slot up to GamesInTournamentMainRoadmap needs
    /// its own property here, and renaming one breaks its binding without a compile error.
    /// </summary>
    public GameType GameType_1 => GameInSlot(1);
    public GameType GameType_2 => GameInSlot(2);
    public GameType GameType_3 => GameInSlot(3);
    public GameType GameType_4 => GameInSlot(4);
    public GameType GameType_5 => GameInSlot(5);
    public GameType GameType_6 => GameInSlot(6);
    public GameType GameType_7 => GameInSlot(7);

    // Set by the builder, which needs the view model before it can make them.
    internal Node ExitBox { get; set; } = null!;
    internal Node GroupWithEditButton { get; set; } = null!;
    internal Node GroupWithoutEditButton { get; set; } = null!;
    internal Node EditButton { get; set; } = null!;
    internal Node EditButtonSecondary { get; set; } = null!;

    /// <summary>
    /// Slot 3 gives "GameType_3".
    /// </summary>
    public static string SlotProperty(int slot) => $"GameType_{slot}";

    /// <summary>
    /// The game's localized name in colour, followed by a dash that leads into the description. No
    /// game gives no text, so no stray dash is left.
    /// </summary>
    public static string DescriptionParamOf(GameType game) =>
        game == GameType.None ? "" : $"<color=#FCFF7E>{Localization.Get(GameTexts.NameKey(game))}</color> – ";

    public override void Show(TournamentModel model)
    {
        base.Show(model);
        // Must come before the count-up is made and Entrants is announced, since both use the
        // fresh scores.
        model.TakeFreshPlayerScores();
        // Both lists run from player 1 to player 4, and their order must match.
        _countUp = new ScoreCountUp(
            [model.PlayerScore_1, model.PlayerScore_2, model.PlayerScore_3, model.PlayerScore_4],
            [model.FreshPlayerScore_1, model.FreshPlayerScore_2, model.FreshPlayerScore_3, model.FreshPlayerScore_4]);
        foreach (var seat in Seats.All)
            Observe(_countUp.Shown(seat.Id), ScoreCountUp.PropertyOf(seat));
        foreach (var property in NextGameProperties)
            Observe(model.NextGameIndex, property);
        Observe(model.PlayersCount, nameof(PlayersCount));
        Observe(model.DeciderGameType, nameof(DeciderGameType));
        Observe(model.BlockedGamesAmount, nameof(BlockedGamesAmount));
        // The slots' games and the entrants have no observable behind them, so they are announced
        // by hand, once per Show.
        for (var slot = 1; slot <= GlobalSettings.GamesInTournamentMainRoadmap; slot++)
            UpdateVM(SlotProperty(slot));
        UpdateVM(nameof(Entrants));

        // A box left open from an earlier showing must not greet the player.
        ExitBox.Active = false;
        GroupWithEditButton.Active = model.IsTournamentEditAvailable;
        GroupWithoutEditButton.Active = !model.IsTournamentEditAvailable;
        // Only the key's presence counts, not its value.
        var hasEdited = Platform.Preferences.HasKey(TournamentModel.EditButtonFirstExperience);
        EditButton.Active = !hasEdited;
        EditButtonSecondary.Active = hasEdited;
    }

    public void OnPlayButtonPressed() => Model?.StartPlayGame();

    public void OnTournamentEditButtonPressed() => Model?.GoToTournamentEdit();

    public void OnTryExitButtonPressed() => ExitBox.Active = true;

    public void OnStopExitingProcessButtonPressed() => ExitBox.Active = false;

    /// <summary>
    /// Passes false, so the player leaves at once without an ad, and the model reports the
    /// tournament as broken off.
    /// </summary>
    public void OnGoToMainMenuButtonPressed() => Model?.ForceExitToMainMenu(enableShowAds: false);

    /// <summary>
    /// Runs from the first frame, possibly before Show, hence the null check.
    /// </summary>
    protected override void OnUpdate() => _countUp?.Tick(Time.Delta);

    private GameType GameInSlot(int slot) => Model?.GameInSlot(slot) ?? GameType.None;

    private string ShowedScore(int playerId) => _countUp?.Text(playerId) ?? "0";
}
