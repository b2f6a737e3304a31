/*
 * Checks the loading sequence: the order of its hooks, the steps that can hold it up, and the
 * identity and first-open time kept between runs. Game records each hook and progress call, and
 * simulated time shows how long a step waited. Tests that need a different cloud swap it in after
 * Launch and before time advances, because the dependency check runs during loading.
 */
using Firebase.Database;
using Tarvolo.PlatformServices;
using TS;

namespace Tarvolo.Tests;

public sealed class LoadingTests : ServiceLayerTest
{
    [Fact]
    public void Loading_calls_the_hooks_in_order_and_is_cold_only_the_first_time()
    {
        Load();
        Assert.Equal(["8", "before True", "27", "52", "services True", "71", "88", "100", "loaded"], Game.Calls);
        Assert.Equal(["Kept", "MainScene"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.True(RCManager.IsFetched);
        Assert.Null(Game.Consent);
        Assert.Empty(Warnings);

        // Reloads the first scene within the same process, so the sequence runs in full again but
        // both hooks are told that the start is not cold.
        Scenes.LoadFirst();
        Frames(6);
        Assert.Equal(["8", "before False", "27", "52", "services False", "71", "88", "100", "loaded"], Game.Calls);
    }

    [Theory]
    [InlineData(true, "data_user_consent {'True':0}")]
    [InlineData(false, "data_user_consent {'False':0}")]
    [InlineData(null, null)]
    public void Consent_holds_loading_and_is_asked_until_it_is_answered(bool? answer, string? sent)
    {
        Launch(new { request_gdpr_compliance = true });
        Seconds(10f);
        // Ten seconds are more than loading needs, so stopping at 88 shows that it waits for the
        // answer and has no time limit of its own.
        Assert.Equal("88", Game.Calls[^1]);
        Game.Consent!(answer);
        FinishLoading();
        Assert.Equal(sent, Events("cloud", "data_user").SingleOrDefault());

        // The next run remembers yes and no without asking. A null answer is not stored and sends
        // no event, so the question comes up again.
        Launch();
        Seconds(1f);
        Assert.Equal(answer, DataManager.HasGDPRConsent);
        Assert.Equal(answer is null, Game.Consent is not null);
    }

    [Theory]
    [InlineData("{\"push_interval\": 5")]
    [InlineData("[]")]
    [InlineData("")]
    public void A_failed_fetch_leaves_the_defaults_and_costs_the_loaders_limit(string file)
    {
        Load(file);
        Assert.False(RCManager.IsFetched);
        Assert.Equal(1440, RCManager.GetInt(RCManager.PUSH_INTERVAL));
        // Loading normally ends sooner; after a failed fetch it waits out its limit and finishes
        // just past 6 seconds with the default values.
        Assert.InRange(Time.Now, 6f, 6.2f);
    }

    [Fact]
    public void A_failed_dependency_check_is_logged_and_the_managers_start_all_the_same()
    {
        Launch();
        Platform.Cloud = new OutdatedCloud();
        FinishLoading();
        ExpectError("Could not resolve all Firebase dependencies: UpdateRequired");
        // Remote config is fetched in spite of the failed check, while crash reporting stays not
        // ready.
        Assert.True(RCManager.IsFetched);
        Assert.False(FirebaseCrashlytics.Ready);
    }

    [Fact]
    public void A_dependency_check_that_never_answers_holds_loading_for_five_seconds()
    {
        Launch();
        Platform.Cloud = new SilentCloud();
        var reachedAt = new Dictionary<string, float>();
        while (!Game.Calls.Contains("loaded") && Time.Now < 20f)
        {
            Frames();
            foreach (var call in Game.Calls)
                reachedAt.TryAdd(call, Time.Now);
        }

        // The wait for the check falls between these two progress calls, so their distance is the
        // five-second limit. The status stays null because no answer ever came.
        Assert.InRange(reachedAt["52"] - reachedAt["27"], 5f, 5.2f);
        Assert.Contains("loaded", Game.Calls);
        Assert.Null(FirebaseManagersParent.DependencyStatus);
    }

    [Fact]
    public void The_installation_keeps_its_identity_and_counts_whole_days()
    {
        Load();
        var (id, firstStart) = (DataManager.UserID, DeviZerodPrefsHandling.TSPrefsHandler.FirstStartDate);
        Assert.Matches("^[A-HJ-Z0-9a-km-z]{19}$", id);

        // Days are full 24-hour spans since the first start: 23 hours give 0 and 25 give 1.
        // Neither later run may change the id or the stored start.
        foreach (var (hours, days) in new[] { (23, 0), (25, 1) })
        {
            Host.StartedAt = DateTime.SpecifyKind(firstStart, DateTimeKind.Utc).AddHours(hours);
            Load();
            Assert.Equal((id, days), (DataManager.UserID, DataManager.DaysFromFirstOpen));
            Assert.Equal(firstStart, DeviZerodPrefsHandling.TSPrefsHandler.FirstStartDate);
        }
    }

    /// <summary>
    /// The cases are text that is no number, a negative count, and one that fits in a long but lies
    /// beyond the last date DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("-5")]
    [InlineData("9000000000000000000")]
    public void An_unreadable_first_open_time_is_repaired(string stored)
    {
        Platform.Preferences.SetString("FirstOpenTicks", stored);
        // Reading the property is what triggers the repair, so this line must come before the
        // check of the stored value.
        Assert.Equal(0, DataManager.DaysFromFirstOpen);
        Assert.Equal($"{Host.UtcNow.ToLocalTime().Ticks}", Platform.Preferences.GetString("FirstOpenTicks"));
    }

    private sealed class SilentCloud : ICloudBackend
    {
        public void CheckDependencies(Action<DependencyStatus> done)
        {
        }
    }

    private sealed class OutdatedCloud : ICloudBackend
    {
        /// <summary>
        /// Posted instead of called directly, so the answer arrives after CheckDependencies has
        /// returned.
        /// </summary>
        public void CheckDependencies(Action<DependencyStatus> done) =>
            MainThread.Post(() => done(DependencyStatus.UpdateRequired));
    }
}
