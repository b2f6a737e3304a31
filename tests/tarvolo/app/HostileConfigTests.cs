using System.Reflection;
using Core.DIContainer;
using Newtonsoft.Json.Linq;
using Tarvolo.Configuration;
using Tarvolo.CustomTypes;
using Tarvolo.SystemRoot;
using Tarvolo.UI;
using TS;

namespace Tarvolo.Tests;

/// <summary>Whatever remote configuration holds, the game starts and can be played.</summary>
public sealed class HostileConfigTests : GameTest
{
    private static readonly string Example = File.ReadAllText(Path.Combine(Assets.Root, "../examples/remote-config.json"));

    public static TheoryData<string> Nonsense =>
        ["\"{0} <garbage>\"", "[{}, null]", "true", "2147483647", "-2147483648", "1e300"];

    /// <summary>The service layer's other keys are in <see cref="ExampleConfigTests"/>.</summary>
    [Theory]
    [MemberData(nameof(Nonsense))]
    public void Nonsense_for_ads_consent_and_settings_still_gives_a_game(string value)
    {
        var defaults = new Dictionary<string, object>();
        MultiSettingsTool.FillRcDefaults(defaults);
        DynamicSettingsTool.FillRcDefaults(defaults);

        PlayWith(value, [.. defaults.Keys, RCManager.AD_CONFIG, RCManager.REQUEST_GDPR_COMPLIANCE]);
    }

    [Theory]
    [InlineData(RCManager.CUSTOM_SETTINGS_SERVER_ADDRESS, "Not an http or https address")]
    [InlineData("promo_banner_game_night_img", "did not load")]
    [InlineData("promo_placement_banners_MainMenu", "has no content")]
    public void Nonsense_for_something_to_fetch_is_logged_and_still_gives_a_game(string key, string error)
    {
        foreach (var value in new[] { "\"{0} <garbage>\"", "[{}, null]", "1e300" })
        {
            Host.StartedAt += TimeSpan.FromMinutes(1);
            PlayWith(value, key);
            ExpectError(error);
        }
    }

    [Theory]
    [MemberData(nameof(Nonsense))]
    public void Nonsense_inside_a_well_formed_value_still_gives_a_game(string value)
    {
        var shared = MultiSettingsTool.Load();
        shared.UpdateData();
        var config = JObject.Parse(Example);
        foreach (var (key, text) in shared.RcStrings)
            config[key] = JToken.Parse(text);
        var numbers = config.Descendants().OfType<JValue>().Where(leaf => leaf.Type == JTokenType.Integer);
        foreach (var number in numbers.Where(leaf => !leaf.Path.EndsWith("adType")).ToList())
            number.Replace(JToken.Parse(value));

        PlayWith(config);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_minigame_plays_with_its_settings_at_their_limits(bool upper)
    {
        var settings = DynamicSettingsTool.Load().DynamicSettingsData;
        foreach (var field in typeof(DynamicSettingsData).GetFields())
            PushToLimits(field.GetValue(settings)!, field.GetValue(settings)!, upper);
        var text = SettingsJson.Write(settings);
        Boot(new JObject { [DynamicSettingsTool.DynamicSettingsPPName] = text }.ToString());
        Assert.Equal(SettingsJson.Write(settings.Sumo), SettingsJson.Write(Data.SettingsData.Sumo));

        InEveryMinigame(BotDifficultyLevel.Hard, seconds: 15f, () =>
            Assert.DoesNotContain(Scenes.Current.Root.Tree(), node => !float.IsFinite(node.Position.Length() + node.Scale)));
    }

    [Fact]
    public void A_banner_that_stays_up_in_a_minigame_covers_none_of_its_controls()
    {
        var config = JObject.Parse(Example);
        var rows = MultiSettingsTool.Load().Data.GameModesSettingsWrapper;
        Array.ForEach(rows.Items!, row => row.AdsBannerSetting = AdsBannerInGameSetting.Always);
        config[MultiSettingsTool.GameModesSettingsPPName] = SettingsJson.Write(rows);
        config[MultiSettingsTool.GamesCountForStartShowBannerPPName] = 0;
        Launch(config.ToString());
        Reach(ScreenType.MainMenu);

        InEveryMinigame(BotDifficultyLevel.None, seconds: 5f, () =>
        {
            var strip = Scenes.Kept.Root.Tree().Single(node => node is { Name: "Strip", Parent.Name: "AdBanner" });
            var stripTop = strip.ScreenPosition.Y * 2f;
            var covered = Scenes.Current.Root.All<HitArea>().Where(area => area.IsLive && area.ScreenCenter.Y < stripTop);
            Assert.Empty(covered.Select(area => $"{area.Node}"));
        });
    }

    private static void InEveryMinigame(BotDifficultyLevel bots, float seconds, Action check)
    {
        foreach (var game in Data.SettingsData.MultiSettings.GameModesSettings.Select(row => row.GameType))
        {
            Play(game, SceneTable.Find(game)!.CorrectPlayerCountsForGame.Max(), bots);
            Seconds(seconds);
            check();
            DiContainer.Resolve<GameSystemRootPoint>().ForceExitFromGame();
            Frames();
        }
    }

    /// <summary>Moves each number to its limit, unless the minigame's record would then be refused.</summary>
    private static void PushToLimits(object record, object part, bool upper)
    {
        foreach (var field in part.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var shipped = field.GetValue(part)!;
            if (field.GetCustomAttribute<LimitsAttribute>() is not { } limits)
            {
                if (field.FieldType.IsClass)
                    PushToLimits(record, shipped, upper);
                continue;
            }
            var limit = (float)(upper ? limits.Max : limits.Min);
            field.SetValue(part, shipped switch
            {
                int => (int)limit,
                float => limit,
                Vector2 => new Vector2(limit),
                Curve => Curve.Constant(limit),
                _ => shipped,
            });
            if (SettingsCheck.FindFaults(record).Count > 0)
                field.SetValue(part, shipped);
        }
    }

    /// <summary>Clears away a consent panel or an ad until the screen shows.</summary>
    private static void Reach(ScreenType screen) => Until(() =>
    {
        if (Scenes.All<HitArea>().FirstOrDefault(area => area is { IsLive: true, Node.Name: "Accept" or "CloseAd" })
            is { } button)
            Tap(button.Node.Name);
        return ShownScreen == screen;
    });

    private void PlayWith(string value, params string[] keys)
    {
        var config = JObject.Parse(Example);
        foreach (var key in keys)
            config[key] = JToken.Parse(value);
        PlayWith(config);
    }

    private void PlayWith(JObject config)
    {
        Launch(config.ToString());
        Reach(ScreenType.MainMenu);
        Tap("Tournament");
        Tap("Back");
        Play(GameType.Sumo, players: 2, BotDifficultyLevel.Hard);
        Until(() => Session.State == GlobalDataFacade.SessionData.GameState.Ended, withinSeconds: 300f);
        Tap("Home");
        Reach(ScreenType.MainMenu);
    }
}
