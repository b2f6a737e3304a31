/*
 * Stands between the set-up screen and GameModeModel. Its properties read straight from the model
 * and keep no copy, with a fallback for the time when there is no model. Show ties each of the
 * model's observables to the names of the properties that depend on it, which are the names the
 * screen binds to. The command methods pass presses on to the model and do nothing without one.
 */
using System.Globalization;
using Tarvolo.UI.Models.GameMode;

namespace Tarvolo.UI.ViewModels.GameMode;

public sealed class GameModeScreenViewModel : ScreenViewModelBase<GameModeModel, GameModeScreenViewModel>
{
    public GameType CurrentGameType => GameType.None;

    /// <summary>The minigame whose picture is shown.</summary>
    public GameType PicturedGameType => Model?.GameType.Value ?? GameType.None;

    /// <summary>
    /// A text key and not the name itself; it is empty until there is a model.
    /// </summary>
    public string GameTypeName => Model is null ? "" : GameTexts.NameKey(Model.GameType);
    public string GameDescription => Model is null ? "" : GameTexts.DescriptionKey(Model.GameType);
    public bool IsTournament => Model?.IsTournament.Value ?? false;
    public bool IsPlayersSettingsMode => Model?.IsPlayersSettingsMode.Value ?? true;
    /// <summary>
    /// The negation applies before the fallback and keeps a null as null, so without a model this
    /// is true, just as IsPlayersSettingsMode is. The two are opposites only once a model is there.
    /// </summary>
    public bool IsRobotsSettingsMode => !Model?.IsPlayersSettingsMode.Value ?? true;
    public int PlayersCount => Model?.PlayersCount.Value ?? GlobalSettings.MaxPlayers;
    public string PlayersCountText => PlayersCount.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// One less than the fallback for PlayersCount, in line with how the model counts robots.
    /// </summary>
    public int RobotsCount => Model?.RobotsCount.Value ?? GlobalSettings.MaxPlayers - 1;
    public string RobotsCountText => RobotsCount.ToString(CultureInfo.InvariantCulture);
    public int RobotsDifficultyLevel => Model?.RobotsDifficultyLevel.Value ?? (int)BotDifficultyLevel.Standard;
    public bool IsAddButtonAvailable => Model?.IsAddButtonAvailable.Value ?? false;
    public bool IsRemoveButtonAvailable => Model?.IsRemoveButtonAvailable.Value ?? false;
    public int AddButtonStep => Model?.AddButtonStep.Value ?? 1;
    public int RemoveButtonStep => Model?.RemoveButtonStep.Value ?? 1;

    /// <summary>
    /// An observable needs one Observe call for each property computed from it: PlayersCount feeds
    /// both the number and its text. A new property has to be added here too, or its bindings are
    /// not told of changes.
    /// </summary>
    public override void Show(GameModeModel model)
    {
        // Model is not assigned in this class, so this call comes before anything that leads to
        // reading it.
        base.Show(model);
        Observe(model.GameType, nameof(GameTypeName));
        Observe(model.GameType, nameof(GameDescription));
        Observe(model.GameType, nameof(PicturedGameType));
        Observe(model.IsPlayersSettingsMode, nameof(IsPlayersSettingsMode));
        Observe(model.IsPlayersSettingsMode, nameof(IsRobotsSettingsMode));
        Observe(model.PlayersCount, nameof(PlayersCountText));
        Observe(model.PlayersCount, nameof(PlayersCount));
        Observe(model.RobotsCount, nameof(RobotsCountText));
        Observe(model.RobotsCount, nameof(RobotsCount));
        Observe(model.RobotsDifficultyLevel, nameof(RobotsDifficultyLevel));
        Observe(model.IsAddButtonAvailable, nameof(IsAddButtonAvailable));
        Observe(model.IsRemoveButtonAvailable, nameof(IsRemoveButtonAvailable));
        Observe(model.AddButtonStep, nameof(AddButtonStep));
        Observe(model.RemoveButtonStep, nameof(RemoveButtonStep));
        Observe(model.IsTournament, nameof(IsTournament));
    }

    public void OnPlayButtonPressed() => Model?.StartPlayGame();

    public void OnBackButtonPressed() => Model?.BackToMainMenu();

    public void ChangePlayerRobotMode() => Model?.ChangePlayerRobotMode();

    public void AddButtonPressed() => Model?.AddSomeUnits();

    public void RemoveButtonPressed() => Model?.RemoveSomeUnits();

    /// <summary>
    /// This and the next two go by the enum's values; the digits in the method names are not the
    /// levels' numbers.
    /// </summary>
    public void Set1RobotLevel() => Model?.SetRobotsDifficultyLevel((int)BotDifficultyLevel.Easy);

    public void Set2RobotLevel() => Model?.SetRobotsDifficultyLevel((int)BotDifficultyLevel.Standard);

    public void Set3RobotLevel() => Model?.SetRobotsDifficultyLevel((int)BotDifficultyLevel.Hard);
}
