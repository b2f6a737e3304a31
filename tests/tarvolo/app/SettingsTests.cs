using Tarvolo.Configuration;
using Tarvolo.CustomTypes;

namespace Tarvolo.Tests;

public sealed class SettingsTests : EngineTest
{
    [Fact]
    public void The_shipped_settings_are_read_whole_and_pass_the_checks()
    {
        var assets = new SettingsAssetFacade();

        Assert.Empty(SettingsCheck.FindFaults(assets.MultiSettingsTool));
        Assert.Empty(SettingsCheck.FindFaults(assets.DynamicSettingsTool));
        Assert.Equal("#2F9BFF", assets.ColorLibrary.GetPlayerColor(2).ToHex());
        Assert.Equal(Color.White, assets.ColorLibrary.GetColorByType(ColorType.None));
    }

    [Fact]
    public void Every_file_of_minigame_settings_belongs_to_a_field() =>
        Assert.All(Assets.List("settings/games", "*.json"),
            file => Assert.NotNull(typeof(DynamicSettingsData).GetField(Path.GetFileNameWithoutExtension(file))));

    [Fact]
    public void An_unknown_member_in_a_shipped_file_is_an_error()
    {
        SettingsJson.ReadAsset("colors", new Sample());

        ExpectError("settings/colors.json");
    }

    [Fact]
    public void A_copy_keeps_every_kind_of_value_and_shares_nothing()
    {
        var original = SettingsJson.Read<Sample>("""
            { "Size": [3, 4], "Tint": "#FF000080", "Ramp": [[0, 1], [2, 5, 0.5, 0]], "Steps": [9], "Locked": 7,
              "HardBotSettings": { "Delay": 0.25 } }
            """);

        var copy = SettingsJson.Copy(original);

        Assert.Equal((new Vector2(3, 4), Color.Hex(0xFF0000, 128 / 255f), 7), (copy.Size, copy.Tint, copy.Locked));
        Assert.Equal([new CurveKey(0, 1), new CurveKey(2, 5, 0.5f, 0)], copy.Ramp.Keys);
        Assert.Equal([9], copy.Steps);
        Assert.Equal(0.25f, copy.GetBotSettings(BotDifficultyLevel.Hard).Delay);
        Assert.NotSame(original.HardBotSettings, copy.HardBotSettings);
    }

    [Fact]
    public void A_merge_changes_only_what_it_names_replaces_lists_and_leaves_private_setters_alone()
    {
        var merged = RemoteOverlay.Merged(new Sample(), "key", """
            { "Size": { "y": 8 }, "Steps": [5], "Locked": 7, "EasyBotSettings": { "Delay": 2 }, "Novel": true }
            """)!;

        Assert.Equal((new Vector2(1, 8), 1), (merged.Size, merged.Locked));
        Assert.Equal([5], merged.Steps);
        Assert.Equal((2f, 3), (merged.EasyBotSettings.Delay, merged.EasyBotSettings.Tries));
        Assert.Empty(SettingsCheck.FindFaults(merged));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("[1, 2]")]
    [InlineData("7")]
    [InlineData("null")]
    [InlineData("""{ "Size": [1, 2] """)]
    [InlineData("""{ } trailing""")]
    [InlineData("""{ "Size": "wide" }""")]
    [InlineData("""{ "Size": null }""")]
    [InlineData("""{ "Size": { "x": 1e30 } }""")]
    [InlineData("""{ "Size": [1, 999999999999999999999999999999999999999999999] }""")]
    [InlineData("""{ "Tint": { "r": NaN } }""")]
    [InlineData("""{ "Ramp": [] }""")]
    [InlineData("""{ "Ramp": null }""")]
    [InlineData("""{ "Ramp": [[0, 1, Infinity, 0]] }""")]
    [InlineData("""{ "Ramp": [[0, 1, 0, 1000], [1, 1]] }""")]
    [InlineData("""{ "Steps": [] }""")]
    [InlineData("""{ "Steps": [99999999999] }""")]
    [InlineData("""{ "Steps": [11] }""")]
    [InlineData("""{ "Steps": [2, 1] }""")]
    [InlineData("""{ "EasyBotSettings": null }""")]
    [InlineData("""{ "EasyBotSettings": 3 }""")]
    [InlineData("""{ "EasyBotSettings": { "Delay": 1e30 } }""")]
    public void A_text_that_does_not_fit_or_would_break_the_game_is_refused(string text) =>
        Assert.False(RemoteOverlay.Merged(new Sample(), "key", text) is { } merged && RemoteOverlay.IsSound(merged, "key"));

    private sealed class Bot
    {
        public float Delay = 1f;
        public int Tries = 3;
    }

    private sealed class Sample : GameSettings<Bot>, ICheckedSettings
    {
        [Limits(0, 10)] public Vector2 Size = Vector2.One;
        public Color Tint = Color.White;
        [Limits(0, 10)] public Curve Ramp = Curve.Constant(1f);
        [MinItems(1), Limits(0, 10)] public List<int> Steps = [1, 2];

        public int Locked { get; private set; } = 1;

        public IEnumerable<string> FindFaults()
        {
            if (Steps[0] > Steps[^1])
                yield return "the steps go down";
        }
    }
}
