using Newtonsoft.Json.Linq;
using Tarvolo.CustomTypes;
using Tarvolo.GlobalDataFacade;
using Tarvolo.PlatformServices;
using Tarvolo.UI;
using DiContainer = Core.DIContainer.DiContainer;

namespace Tarvolo.Tests;

/// <summary>Runs the real game without a window, in a data folder of its own. A test begins with <see cref="Boot"/>.</summary>
public abstract class GameTest : EngineTest
{
    /// <summary>Whether the next start has the debug windows.</summary>
    protected bool Debug { get; set; }

    protected string DataPath { get; } = Directory.CreateTempSubdirectory("tarvolo-").FullName;

    protected static DataFacade Data => DiContainer.Resolve<DataFacade>();
    protected static SessionData Session => Data.SessionData;
    protected static UIManager Ui => DiContainer.Resolve<UIManager>();

    /// <summary>Safe to ask at any time, unlike the screen manager, which loading has yet to make.</summary>
    protected static ScreenType ShownScreen =>
        Scenes.Kept.Root.All<UIManager>().FirstOrDefault()?.ShownScreen ?? ScreenType.Unknown;

    public override void Dispose()
    {
        TarvoloApp.Stop();
        Directory.Delete(DataPath, recursive: true);
        base.Dispose();
    }

    /// <summary>Steps frames until the condition holds, and fails if it does not within some game time.</summary>
    protected static void Until(Func<bool> condition, float withinSeconds = 30f)
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            Assert.True(waited < withinSeconds, $"Still waiting after {withinSeconds} s.");
            Frames();
        }
    }

    /// <summary>Starts a minigame as the set-up screen would, and returns once it runs. No bot level means people.</summary>
    protected static ActiveGameData Play(GameType game, int players = 2, BotDifficultyLevel bots = BotDifficultyLevel.None)
    {
        Data.InitNewActiveGame(new ActiveGameData(game, players, bots != BotDifficultyLevel.None, bots));
        Ui.StartGame();
        Frames();
        return Data.ActiveGameData;
    }

    /// <summary>Touches the uncovered hit area on a node of that name, waiting for it to appear.</summary>
    protected static void Tap(string name)
    {
        var reachable = Scenes.All<HitArea>().Where(area => area.IsLive && area.Node.Name == name && area.IsUncovered);
        Until(reachable.Any);
        var point = reachable.First().ScreenCenter;
        Input.FingerDown(0, point);
        Input.FingerUp(0, point);
        Frames(2);
    }

    /// <summary>The analytic events so far, oldest first.</summary>
    protected static List<(string Name, JObject Parameters)> SentEvents()
    {
        Platform.Data.Flush();
        return
        [
            .. File.ReadLines(Platform.Data.PathOf("analytics/second.jsonl"))
                .Select(JObject.Parse)
                .Select(line => ((string)line["name"]!, (JObject)line["parameters"]!)),
        ];
    }

    /// <summary>Starts the game, or starts it again on the same data, and runs it up to the main menu.</summary>
    protected void Boot(string? remoteConfig = null, int seed = 1)
    {
        Launch(remoteConfig, seed);
        Until(() => ShownScreen == ScreenType.MainMenu);
    }

    /// <summary>As <see cref="Boot"/>, but runs no frame.</summary>
    protected void Launch(string? remoteConfig = null, int seed = 1)
    {
        if (remoteConfig is not null)
            File.WriteAllText(Path.Combine(DataPath, "remote-config.json"), remoteConfig);
        TarvoloApp.Start(Host, new AppOptions { DataFolder = DataPath, Seed = seed, Debug = Debug, SimulatedClock = true });
    }
}
