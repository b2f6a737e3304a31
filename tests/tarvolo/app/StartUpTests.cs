using System.Runtime.CompilerServices;
using Core.DIContainer;
using Newtonsoft.Json;
using Tarvolo.Configuration;
using Tarvolo.CustomTypes;
using Tarvolo.SystemRoot;
using Tarvolo.UI;

namespace Tarvolo.Tests;

public sealed class StartUpTests : GameTest
{
    [Fact]
    public void The_first_main_menu_is_announced_and_every_listed_minigame_has_its_scene()
    {
        Boot();

        string[] expected = ["games_filtered", "open_screen", "start_user_session"];
        Assert.Equal(expected, SentEvents().Select(sent => sent.Name).Where(expected.Contains));
        var shared = Data.SettingsData.MultiSettings;
        var listed = shared.GameModesSettings.Where(row => row.AvailableLevel != GameTypeAvailableLevel.Hidden);
        Assert.All(listed.Select(row => row.GameType).Concat(shared.GameModesForFirstTournament),
            game => Assert.True(Scenes.Exists(SceneTable.Find(game)!.SceneName)));
    }

    [Fact]
    public void The_full_reset_starts_a_new_session_and_leaves_nothing_of_the_old_one()
    {
        Boot();
        Seconds(10f);
        var (components, sounds) = (Scenes.All<Component>().Count(), Audio.Playing.Count);
        Session.AddScoreToPlayer(2, 5);

        DiContainer.Resolve<SystemRootPoint>().HardApplicationReset();
        Frames();
        Until(() => ShownScreen == ScreenType.MainMenu);
        Seconds(10f);

        Assert.Equal(0, Session.PlayerScore_2.Value);
        Assert.Equal((components, sounds), (Scenes.All<Component>().Count(), Audio.Playing.Count));
    }

    [Fact]
    public void Ten_changes_of_language_leak_nothing_even_with_ads_and_debug_windows()
    {
        Debug = true;
        Launch(File.ReadAllText(Path.Combine(Assets.Root, "../examples/remote-config.json")));
        Tap("Accept");
        List<WeakReference> dropped = [];
        List<(int Components, int Sounds)> counts = [];

        for (var i = 0; i < 10; i++)
        {
            Until(() => ShownScreen == ScreenType.MainMenu);
            Seconds(10f);
            counts.Add((Scenes.All<Component>().Count(), Audio.Playing.Count));
            Watch(dropped);
            Tap("Settings");
            Tap("NextLanguage");
            Tap("Back");
        }
        Until(() => ShownScreen == ScreenType.MainMenu);
        Seconds(10f);

        GC.Collect();
        Assert.Empty(dropped.Select(reference => reference.Target).OfType<object>());
        Assert.Single(counts.Distinct());

        [MethodImpl(MethodImplOptions.NoInlining)]
        static void Watch(List<WeakReference> list) =>
            list.AddRange([new(Ui), new(Data), new(DiContainer.Resolve<SystemRootPoint>())]);
    }

    [Fact]
    public void The_language_and_the_switches_outlive_the_process()
    {
        Host.SystemLanguage = "pt-PT";
        Boot();
        Assert.Equal(Language.Portuguese, Data.ProfileData.Language.Value);
        Localization.LanguageCode = "ko";
        Data.ProfileData.SetIsMusicEnabled(false);

        Boot();

        var profile = Data.ProfileData;
        Assert.Equal(Language.Korean, profile.Language.Value);
        Assert.Equal((false, true), (profile.IsMusicEnabled.Value, profile.IsSoundsEnabled.Value));
    }

    [Fact]
    public void Music_that_was_switched_off_is_silent_all_through_loading()
    {
        Boot();
        Data.ProfileData.SetIsMusicEnabled(false);

        Launch();
        Until(() => Audio.Playing.Count > 0);

        Assert.Equal((0f, 1f), (Audio.GetBus("bus:/Music").Volume, Audio.GetBus("bus:/GameEvents").Volume));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_shipped_first_tournament_suits_any_company(int players)
    {
        Boot();

        Session.StartNewTournament(players, [], isVsBots: false, botsLevel: 0);

        Assert.Equal(Data.SettingsData.MultiSettings.GameModesForFirstTournament, Session.GameListForTournament);
    }

    [Fact]
    public void Remote_values_are_laid_over_the_shipped_ones_and_a_bad_one_spoils_no_other()
    {
        Boot("""
            {
              "target_fps": 30, "sounds_settings": "garbage", "empty_tournament_slots": -989156,
              "score_rewards_by_place": { "Players2": [5, 1] }, "games_settings": { "Items": [] },
              "dynamic_settings": { "VersionTitle": "2.0" }
            }
            """);

        var shared = Data.SettingsData.MultiSettings;
        Assert.Equal((30, "2.0"), (Runtime.TargetFrameRate, Data.SettingsData.VersionTitle));
        Assert.Equal(MultiSettingsTool.Load().Data.EmptyTournamentSlots, shared.EmptyTournamentSlots);
        Assert.Equal([[5, 1], [2, 1, 0]], new[] { shared.RewardsBasedByPlace.Players2, shared.RewardsBasedByPlace.Players3 });
        Assert.Empty(shared.GameModesSettings);
        Assert.NotEqual("2.0", DiContainer.Resolve<SettingsAssetFacade>().DynamicSettingsTool.DynamicSettingsData.VersionTitle);
    }

    [Fact]
    public void A_refused_minigame_value_costs_only_its_own_minigame_and_is_logged_once_by_path()
    {
        Boot("""
            { "dynamic_settings": {
                "Paws": { "ScoreForWin": 7 }, "Race": { "ScoreForWin": 2, "Car": { "HighMoveSpeed": -1 } },
                "Knives": { "WoodsInGame": "many" }, "Sumo": { "ScoreForWin": 5 } } }
            """);

        var shipped = DynamicSettingsTool.Load().DynamicSettingsData;
        var settings = Data.SettingsData;
        Assert.Equal((7, 5), (settings.Paws.ScoreForWin, settings.Sumo.ScoreForWin));
        Assert.Equal(SettingsJson.Write(shipped.Race), SettingsJson.Write(settings.Race));
        Assert.Equal(shipped.Knives.WoodsInGame, settings.Knives.WoodsInGame);
        TarvoloApp.Stop();
        var warnings = File.ReadAllLines(Path.Combine(DataPath, "log.txt")).Where(line => line.Contains("is ignored")).ToList();
        Assert.Equal(2, warnings.Count);
        Assert.Contains(warnings, line => line.Contains("'dynamic_settings'") && line.Contains("Race.Car.HighMoveSpeed"));
        Assert.Contains(warnings, line => line.Contains("'dynamic_settings'") && line.Contains("Knives.WoodsInGame"));
    }

    [Theory]
    [InlineData("target_fps", "fast")]
    [InlineData("target_fps", "1")]
    [InlineData("empty_tournament_slots", "8")]
    [InlineData("empty_tournament_slots", "99999999999")]
    [InlineData("start_players_game_search", "1")]
    [InlineData("sounds_settings", """{ "MusicVolume": 0.5, "SoundsVolume": 1e9 }""")]
    [InlineData("native_review_settings", """{ "Games": 1, "Tournaments": "many" }""")]
    [InlineData("score_rewards_by_place", """{ "Players4": [3, 2] }""")]
    [InlineData("score_rewards_by_place", """{ "Players3": null }""")]
    [InlineData("score_rewards_by_place", """{ "Players2": [1, 1] }""")]
    [InlineData("games_settings", "{}")]
    [InlineData("games_settings", """{ "Items": [null] }""")]
    [InlineData("games_settings", """{ "Items": [{ "GameType": 19, "AvailableLevel": 1 }] }""")]
    [InlineData("games_settings", """{ "Items": [{ "GameType": "Pool", "AvailableLevel": 99 }] }""")]
    [InlineData("first_tournament_games", """{ "Items": [1001] }""")]
    [InlineData("dynamic_settings", """{ "VersionTitle": null }""")]
    [InlineData("dynamic_settings", """{ "VersionTitle": "2.0", """)]
    public void A_bad_remote_value_is_logged_by_key_and_changes_nothing(string key, string text)
    {
        Boot(JsonConvert.SerializeObject(new Dictionary<string, string> { [key] = text }));

        Assert.Equal(SettingsJson.Write(MultiSettingsTool.Load().Data), SettingsJson.Write(Data.SettingsData.MultiSettings));
        Assert.Equal(DynamicSettingsTool.Load().DynamicSettingsData.VersionTitle, Data.SettingsData.VersionTitle);
        TarvoloApp.Stop();
        Assert.Contains($"Remote value '{key}' is ignored", File.ReadAllText(Path.Combine(DataPath, "log.txt")));
    }
}
