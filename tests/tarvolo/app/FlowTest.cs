using Core.DIContainer;
using Tarvolo.Ads;
using Tarvolo.Analytics.Events;
using Tarvolo.Configuration;
using Tarvolo.CustomTypes;
using Tarvolo.Games;
using Tarvolo.SystemRoot;
using Tarvolo.UI;
using TS;

namespace Tarvolo.Tests;

/// <summary>The booted game with a scripted play in place of every minigame.</summary>
public abstract class FlowTest : GameTest
{
    protected static GameSystemRootPoint Flow => DiContainer.Resolve<GameSystemRootPoint>();
    protected static MultiSettingsData Shared => Data.SettingsData.MultiSettings;
    protected static int[] Totals => [.. Enumerable.Range(1, 4).Select(id => Session.GetTeamScore(id).Value)];

    protected static void PlayOut(GameType game, int[] scores, BotDifficultyLevel bots = BotDifficultyLevel.None)
    {
        var play = Play(game, scores.Length, bots);
        for (var id = 1; id <= scores.Length; id++)
            play.GetTeamScore(id).Value = scores[id - 1];
        Flow.EndGame(new ScriptedLogic());
    }

    protected static void Offer(params GameType[] games) => Shared.GameModesSettingsWrapper.Items =
    [
        .. games.Select(game => new GameModeSetting
        {
            GameType = game, AvailableLevel = GameTypeAvailableLevel.Available, TournamentWeight = 1,
        }),
    ];

    protected static bool StartTournament(int players, params GameType[] picks) =>
        Session.StartNewTournament(players, picks, isVsBots: false, botsLevel: 0);

    protected void BootScripted(IAds? ads = null)
    {
        Launch();
        if (ads is not null)
        {
            Until(Scenes.All<UIManager>().Any);
            DiContainer.Remove(typeof(IAds));
            DiContainer.Register(ads);
        }
        Until(() => ShownScreen == ScreenType.MainMenu);
        Offer(GameType.Pool, GameType.Sumo, GameType.Race);
        Shared.EmptyTournamentSlots = 2;
        Shared.GameModesForFirstTournamentWrapper.Items = [];
        foreach (var name in new[] { "Pool", "Sumo", "Race", "Soccer" })
            Scenes.Register(name, scene => scene.Add("Logic").Attach(new ScriptedLogic()));
    }

    protected sealed class ScriptedLogic : Component, IGameCoreLogic
    {
        private static IAnalytics Analytics => DiContainer.Resolve<IAnalytics>();

        public int GetGlobalScore(int playerId) => 0;

        public void StartGame() => MinigameDiContainer.Register<IGameCoreLogic>(this);

        public void TrackStartGameInAnalytic() => Analytics.SendEvent(new StartMiniGameEvent(null));

        public void TrackEndGameInAnalytic()
        {
            MinigameDiContainer.FullClear();
            Data.ProfileData.ProfileAnalytic.TrackGameEnd(Data.ActiveGameData, Analytics);
            Analytics.SendEvent(new FinishMiniGameEvent(null));
        }

        protected override void OnStarted() => Flow.RegisterStartedGame(this);
    }
}
