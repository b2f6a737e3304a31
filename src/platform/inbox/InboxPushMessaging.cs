/*
 * Simulates push messaging with files: Inbox polls for them, Parse turns each into a message, and
 * Deliver raises it if its topic is subscribed. The installation's token and its topic
 * subscriptions live in the preference store, so they outlast the process. Handlers should be
 * attached before Listen, which starts the polling and announces the token.
 */
using System.Security.Cryptography;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarvolo.PlatformServices;

/// <summary>Delivers "inbox/*.json": objects with the optional members "notification", "data" and "topic".</summary>
internal sealed class InboxPushMessaging(DataFolder folder, Scheduler scheduler, IPreferenceStore secrets) : IPushMessaging
{
    private const string TokenKey = "PushToken";
    private const string TopicKeyPrefix = "PushTopic_";
    private const int TokenLength = 64;

    public event Action<string>? TokenReceived;
    public event Action<PushMessage>? MessageReceived;

    public void Listen()
    {
        scheduler.Answer(() => TokenReceived?.Invoke(Token()));
        new Inbox<PushMessage>(folder, scheduler, "*.json", Parse).Watch(Deliver);
    }

    public void GetToken(Action<Outcome<string>> done) => scheduler.Answer(() => done(Outcome<string>.Completed(Token())));

    public void Subscribe(string topic) => secrets.SetBool(TopicKeyPrefix + topic, true);

    private static PushMessage Parse(string text)
    {
        try
        {
            var message = JsonText.ParseObject(text);
            // Missing or non-object "data" becomes an empty set, and a topic that is not a string
            // counts as none, so the message is delivered without a subscription.
            var data = message["data"] as JObject ?? [];
            return new PushMessage(
                HasNotification: message["notification"] is JObject,
                data.Properties().ToDictionary(entry => entry.Name, entry => JsonText.TextOf(entry.Value)),
                message["topic"] is { Type: JTokenType.String } topic ? (string?)topic : null);
        }
        catch (JsonException exception)
        {
            // Inbox sets a file aside only on this exception type or a disk failure, so JSON
            // errors are translated.
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    private void Deliver(PushMessage message)
    {
        // The file is already deleted by now, so a message for an unsubscribed topic is gone and a
        // later Subscribe does not bring it back.
        if (message.Topic is null || secrets.GetBool(TopicKeyPrefix + message.Topic))
            MessageReceived?.Invoke(message);
    }

    private string Token()
    {
        // Created on first need and then reused; the length counts hex digits, so 64 of them hold
        // 32 random bytes.
        if (secrets.GetString(TokenKey) is "")
            secrets.SetString(TokenKey, RandomNumberGenerator.GetHexString(TokenLength, lowercase: true));
        return secrets.GetString(TokenKey);
    }
}
