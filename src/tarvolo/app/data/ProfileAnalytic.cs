/*
 * Keeps four stored counters, for games and tournaments against people and against bots. Each
 * finished play or tournament raises one counter, sends an event if the new count is a milestone,
 * and then compares the sum of both kinds with the review settings. Both paths share one stored
 * flag, so the review is requested by whichever threshold is reached first.
 */
using Tarvolo.Ads;

namespace Tarvolo.GlobalDataFacade;

/// <summary>Counts finished games and tournaments, reports their milestones and asks for a review once.</summary>
public sealed class ProfileAnalytic(SettingsData settings)
{
    public const string PlayedPplGamesName = nameof(PlayedPplGamesName);
    public const string PlayedBotGamesName = nameof(PlayedBotGamesName);
    public const string PlayedPplTournamentsName = nameof(PlayedPplTournamentsName);
    public const string PlayedBotTournamentsName = nameof(PlayedBotTournamentsName);
    public const string NativeReviewShowedName = nameof(NativeReviewShowedName);

    private static readonly int[] PlayedGamesCheckPoint = [5, 10, 15, 25, 40, 65, 100];
    private static readonly int[] PlayedTournamentsCheckPoint = [5, 10, 15, 25, 40];

    /// <summary>
    /// Read when the object is created, so the platform's preferences must be available by then.
    /// </summary>
    private int _playedPplGames = Platform.Preferences.GetInt(PlayedPplGamesName);
    private int _playedBotGames = Platform.Preferences.GetInt(PlayedBotGamesName);
    private int _playedPplTournaments = Platform.Preferences.GetInt(PlayedPplTournamentsName);
    private int _playedBotTournaments = Platform.Preferences.GetInt(PlayedBotTournamentsName);

    public int PlayedGames => _playedPplGames + _playedBotGames;

    private NativeReviewSetting Review => settings.MultiSettings.NativeReviewSettings;

    public void TrackGameEnd(ActiveGameData game, IAnalytics analytics)
    {
        analytics.SendEvent(new AnalyticEvent($"fin_mg_{game.GameType}"));
        var vsBots = game.IsThisGameVsBots;
        var played = vsBots ? Count(ref _playedBotGames, PlayedBotGamesName) : Count(ref _playedPplGames, PlayedPplGamesName);
        // Tests for an exact count, so a milestone is reported as the counter passes it: the fifth
        // bot game sends "played_5_bot_games".
        if (PlayedGamesCheckPoint.Contains(played))
        {
            analytics.SendEvent(new AnalyticEvent($"played_{played}_{Opponents(vsBots)}_games"));
            // The total equals this counter only while the other is zero. Five bot games and no
            // others send the "only" event; with two games against people the total is 7 and it is
            // left out.
            if (played == PlayedGames)
                analytics.SendEvent(new AnalyticEvent($"played_{played}_{Opponents(vsBots)}_only_games"));
        }
        // Stays true for later games too; RequestReviewOnce stops the repeats.
        if (PlayedGames >= Review.Games)
            RequestReviewOnce();
    }

    public void TrackTournamentEnd(IAnalytics analytics, bool vsBots)
    {
        var played = vsBots
            ? Count(ref _playedBotTournaments, PlayedBotTournamentsName)
            : Count(ref _playedPplTournaments, PlayedPplTournamentsName);
        if (PlayedTournamentsCheckPoint.Contains(played))
            analytics.SendEvent(new AnalyticEvent($"played_{played}_{Opponents(vsBots)}_trnms"));
        if (_playedPplTournaments + _playedBotTournaments >= Review.Tournaments)
            RequestReviewOnce();
    }

    private static string Opponents(bool vsBots) => vsBots ? "bot" : "ppl";

    /// <summary>
    /// Raises the caller's field through the reference and stores it at once, so memory and
    /// preferences stay in step.
    /// </summary>
    private static int Count(ref int counter, string key)
    {
        Platform.Preferences.SetInt(key, ++counter);
        return counter;
    }

    private static void RequestReviewOnce()
    {
        if (Platform.Preferences.GetInt(NativeReviewShowedName) > 0)
            return;
        DiContainer.Resolve<IAds>().ShowNativeReview();
        // Set after the request, so if that throws, a later finish tries again.
        Platform.Preferences.SetInt(NativeReviewShowedName, 1);
    }
}
