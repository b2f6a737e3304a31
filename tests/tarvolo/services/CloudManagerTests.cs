/*
 * Checks push messages, deep links, sign-in and database writes against the platform's file-backed
 * services. Messages and links are dropped as files into an inbox folder that is polled as time
 * passes, and callbacks write what they hear into one shared list, so a test can compare both
 * content and order. Launching again over the same folder plays the part of the next run.
 */
using Managers;
using Newtonsoft.Json.Linq;
using Tarvolo.PlatformServices;
using TS;

namespace Tarvolo.Tests;

public sealed class CloudManagerTests : ServiceLayerTest
{
    private static readonly Credential Ann = new(GoogleSignInManager.PROVIDERID, "ann", "Ann");
    private static readonly Credential Bob = new("mail", "bob", "Bob");

    private readonly List<string> _heard = [];

    private static FirebaseDBManager Database => Scenes.All<FirebaseDBManager>().Single();

    [Fact]
    public void Messages_wait_for_the_second_launch_and_are_told_apart()
    {
        // This message is there before the first launch but is held back until the second, where
        // it counts as having arrived while the app was not running.
        Drop("1.json", """{ "notification": {}, "data": { "body": "early" } }""");
        StartListening();
        Assert.Empty(_heard);

        StartListening();
        FCMManager.Instance!.SubscribeTopic("news");
        Drop("2.json", """{ "notification": {}, "data": { "body": "seen" }, "topic": "news" }""");
        Drop("3.json", "{ cut");
        // Nobody subscribed to this topic, so the message must not be heard.
        Drop("4.json", """{ "data": { "body": "unwanted" }, "topic": "sports" }""");
        Drop("5.json", "{}");
        Seconds(3f);

        // With a notification part a message counts as foreground, without one as background. The
        // last message has no body, so its line starts with a blank.
        Assert.Equal(["early FCM_NOTRUNNING", $"seen {MessageType.FCM_FOREGROUND}", " FCM_BACKGROUND"], _heard);
        // The unreadable file is renamed and kept, while the others are gone from the inbox once
        // handled.
        Assert.Equal(["3.json.damaged"], Directory.GetFiles(PathOf("inbox")).Select(Path.GetFileName));
    }

    [Fact]
    public void Links_pass_on_their_query()
    {
        Launch();
        // Starts the platform over the same folder with a link to open. The doubled question mark
        // must not end up in the query that is passed on.
        Platform.Start(Folder, simulatedClock: true, launchLink: "tarvolo://open??game=Pool");
        DynamicLinksManager.OnDynamicLinkProcessed += Hear;
        Seconds(2f);
        // A link without a query is not reported at all, and the line break that ends the next
        // file is trimmed off.
        Drop("1.link", "https://example.com/no-query");
        Drop("2.link", "https://example.com/?a=1&b=2\n");
        Seconds(2f);
        Assert.Equal(["game=Pool DEEPLINK_NOTRUNNING", "a=1&b=2 DEEPLINK_BACKGROUND"], _heard);
    }

    [Fact]
    public void The_token_is_filed_under_a_restored_user_and_never_logged()
    {
        Load();
        FirebaseSignInManager.SignInWithCredentials(Ann, null, null);
        Frames(5);

        // The second run never signs in, so the token can be filed under this user only if the
        // account was restored.
        Launch();
        TSSettings.Instance.UseFirebaseRTDB = true;
        Seconds(2f);

        var tree = JObject.Parse(File.ReadAllText(PathOf("database.json")));
        var token = (string)tree["FCMTokens"]![AuthenticateManager.User!.UserId]!["token"]!;
        // Writes out buffered log lines so that the file read next is complete.
        Platform.Data.Flush();
        var log = File.ReadAllText(PathOf("log.txt"));
        Assert.Contains("Received Registration Token", log);
        // Looks for just the first eight characters, so a shortened token in the log would fail as
        // well.
        Assert.DoesNotContain(token[..8], log);
    }

    [Fact]
    public void Linking_signs_in_the_owner_of_a_credential_and_succeeds_for_a_linked_provider()
    {
        Load();
        // Nobody is signed in yet, so there is no account to link to.
        Assert.Equal("failed", Ask(FirebaseSignInManager.LinkWithCredential, Ann));
        Assert.Equal("True Ann", Ask(FirebaseSignInManager.SignInWithCredentials, Ann));
        Assert.Equal("True Bob", Ask(FirebaseSignInManager.SignInWithCredentials, Bob));
        Assert.Equal("True Bob", Ask(FirebaseSignInManager.LinkWithCredential, Bob));
        // Bob is signed in, but this credential already belongs to Ann, so linking switches to her
        // account instead of failing. Unlinking then answers False, meaning no longer linked, and
        // a second attempt fails.
        Assert.Equal("True Ann", Ask(FirebaseSignInManager.LinkWithCredential, Ann));
        Assert.Equal("False Ann", Ask(FirebaseSignInManager.Unlink, Ann.ProviderId));
        Assert.Equal("failed", Ask(FirebaseSignInManager.Unlink, Ann.ProviderId));

        // Turns a request with two callbacks into one string. Single makes the test fail if
        // neither callback, or more than one, comes within ten frames.
        static string Ask<T>(Action<T, Action<bool>, Action> request, T argument)
        {
            List<string> answers = [];
            request(argument, linked => answers.Add($"{linked} {AuthenticateManager.User!.DisplayName}"),
                () => answers.Add("failed"));
            Frames(10);
            return Assert.Single(answers);
        }
    }

    [Fact]
    public void Writes_keep_their_order_and_only_a_signed_in_user_reads_them()
    {
        // The damaged file is set aside under a new name, and the database starts out empty.
        File.WriteAllText(PathOf("database.json"), "{ cut");
        Load();
        Database.SaveProgress(new Dictionary<string, object?> { ["level"] = 3, ["name"] = "old", ["gone"] = 1 }, "/users/1");
        Database.PushString("new", "/users/1/name");
        // A null value removes its key, and the path without a leading slash means the same place.
        // The final tree therefore has level and the new name but no gone.
        Database.SaveProgress(new Dictionary<string, object?> { ["gone"] = null }, "users/1", () => _heard.Add("saved"));
        // Asked while signed out, this read gets no value and is answered before the last write
        // reports back.
        Database.PullString("/users/1", read => _heard.Add(read.Value ?? "nothing"));
        FirebaseSignInManager.SignInWithCredentials(Ann, null, null);
        Frames(20);
        Database.PullString("/users/1", read => _heard.Add(read.Value!));
        Frames(5);

        Assert.Equal(["nothing", "saved", """{"level":3,"name":"new"}"""], _heard);
        Assert.True(File.Exists(PathOf("database.json.damaged")));
    }

    [Fact]
    public void A_write_that_is_too_slow_fails_once_even_if_it_then_completes()
    {
        Load();
        var slow = new SlowDatabase();
        Platform.Database = slow;
        Database.SaveProgress(new Dictionary<string, object?>(), "/a", () => _heard.Add("saved"), () => _heard.Add("failed"));
        // The limit lies between 1.9 and 2.1 seconds. The answer after that must be ignored, or
        // the caller would hear both failed and saved.
        Seconds(1.9f);
        Assert.Empty(_heard);
        Seconds(0.2f);
        slow.Answer!(Outcome<JToken>.Completed(null));

        Assert.Equal(["failed"], _heard);
        ExpectError("Timeout while SaveProgress");
    }

    private void StartListening()
    {
        Launch();
        FCMManager.OnMessageProcessed += Hear;
        Seconds(2f);
    }

    private void Hear(string text, MessageType type) => _heard.Add($"{text} {type}");

    /// <summary>
    /// Creates the inbox if needed, so a message can be waiting before the app has ever run.
    /// </summary>
    private void Drop(string name, string contents) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(PathOf("inbox")).FullName, name), contents);

    /// <summary>
    /// Never answers by itself: it keeps the callback of the latest request, so the test decides
    /// when that request completes.
    /// </summary>
    private sealed class SlowDatabase : IDatabase
    {
        public Action<Outcome<JToken>>? Answer { get; private set; }

        public void GetValue(string path, Action<Outcome<JToken>> done) => Answer = done;

        public void SetValue(string path, string value, Action<Outcome<JToken>> done) => Answer = done;

        public void UpdateChildren(string path, IReadOnlyDictionary<string, object?> children, Action<Outcome<JToken>> done) =>
            Answer = done;
    }
}
