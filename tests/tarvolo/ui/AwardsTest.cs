/*
 * Plays are ended with chosen scores and followed through the victory screen, while each ad stays
 * open until the test closes it. The constructor boots the game with HeldAds, and OpenTournament
 * starts a session and shows its screen. PlayNextSlot then taps Play, waits for the play to take
 * over, ends it through Finish, taps Continue and closes the ad. AskAds only stores the action
 * that follows the ad, so the flow goes on when Close runs it.
 */
using Tarvolo.Ads;
using Tarvolo.CustomTypes;
using Tarvolo.UI;
using Tarvolo.UI.Models.Victory;
using Tarvolo.UI.Screens;
using Tarvolo.UI.ViewModels.Tournament;
using Tarvolo.UI.ViewModels.Victory;

namespace Tarvolo.Tests;

/// <summary>Scripted plays that end on the real victory screen, with ads that wait to be closed.</summary>
public abstract class AwardsTest : FlowTest
{
    /// <summary>
    /// Property initialisers run before the constructor's body, so Ads already exists when it is
    /// passed on.
    /// </summary>
    protected AwardsTest() => BootScripted(Ads);

    protected HeldAds Ads { get; } = new();

    protected static TournamentScreenViewModel Tournament => Scenes.All<TournamentScreenViewModel>().Single();

    protected static bool CanTap(string name) =>
        Scenes.All<Button>().Any(button => button is { IsLive: true, IsUncovered: true } && button.Node.Name == name);

    protected static void OpenTournament(int players, bool vsBots = false)
    {
        Session.StartNewTournament(players, [], vsBots, (int)BotDifficultyLevel.Hard);
        Ui.GoToTournament();
        Frames();
    }

    /// <summary>Ends the running play with these scores.</summary>
    protected static VictoryScreenViewModel Finish(params int[] scores)
    {
        // Scores are matched by seat index, not by the order of Seats.All: Finish(3, 1) gives 3 to
        // index 0 and 1 to index 1. The seats taken must therefore have indexes below the number
        // of scores.
        foreach (var seat in Seats.All.Take(scores.Length))
            Data.ActiveGameData.GetTeamScore(seat.Id).Value = scores[seat.Index];
        Flow.EndGame(new ScriptedLogic());
        var victory = VictoryScreen.Build(Scenes.Current.Root);
        victory.Init();
        victory.Show(new VictoryScreenModel());
        return victory;
    }

    protected void PlayNextSlot(params int[] scores)
    {
        Tap("Play");
        Until(() => ShownScreen == ScreenType.Unknown);
        Finish(scores);
        Tap("Continue");
        // Runs what Continue left waiting behind the ad; if no ad was asked for, this does
        // nothing.
        Ads.Close();
    }

    protected sealed class HeldAds : IAds
    {
        private Action? _afterAd;

        public List<AdsPlacementType> Asked { get; } = [];
        public bool IsActive => _afterAd is not null;

        public void AskAds(AdsPlacementType placementType, Action afterAdsAction)
        {
            Asked.Add(placementType);
            // Only one action is held, so a second request before Close replaces the first.
            _afterAd = afterAdsAction;
        }

        /// <summary>
        /// The field is emptied before the action runs. An action that asks for another ad
        /// therefore keeps its new request, and a second Close has nothing left to run.
        /// </summary>
        public void Close() => Interlocked.Exchange(ref _afterAd, null)?.Invoke();

        public void SpeedUpAdsEndProcess() => Close();

        public void ShowNativeReview() { }

        public void SetBannerStatus(bool isVisible) { }
    }
}
