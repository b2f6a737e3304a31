namespace TS;

/// <summary>Receives push messages from the second launch on, and files this device's token under the signed-in user.</summary>
public sealed class FCMManager : FirebasePart
{
    public const string FCM_FIRST_LOAD_CHECK = "fcm_first_load";

    /// <summary>What arrives this soon after the start was sent while the game was not running.</summary>
    private const float StartUpSeconds = 1f;
    private const float SecondsBetweenTries = 0.2f;

    private string _pushToken = "";
    private bool _isInitialized;

    public static event Action<string, MessageType>? OnMessageProcessed;

    public static FCMManager? Instance { get; private set; }

    /// <summary>The body of the last message.</summary>
    public string Message { get; private set; } = "";

    public MessageType MessageType { get; private set; }

    public override void Initialize(DependencyStatus status)
    {
        if (!Platform.Preferences.HasKey(FCM_FIRST_LOAD_CHECK))
        {
            Platform.Preferences.SetInt(FCM_FIRST_LOAD_CHECK, 1);
            return;
        }
        Platform.Push.TokenReceived += OnTokenReceived;
        Platform.Push.MessageReceived += OnMessageReceived;
        Platform.Push.Listen();
        After(StartUpSeconds, () => _isInitialized = true);
        if (TSSettings.Instance.UseFirebaseRTDB)
            GetToken();
    }

    public void GetToken() => Platform.Push.GetToken(token =>
    {
        if (!token.IsCompleted)
            return;
        _pushToken = token.Value!;
        Run(TryToPushToken());
    });

    public IEnumerable<Wait> TryToPushToken()
    {
        while (!(FirebaseDBManager.Inited && AuthenticateManager.Authenticated))
            yield return Wait.Seconds(SecondsBetweenTries);
        FirebaseDBManager.SetUserPushToken(_pushToken);
    }

    public void SubscribeTopic(string topic) => Platform.Push.Subscribe(topic);

    internal static void Reset() => (Instance, OnMessageProcessed) = (null, null);

    protected override void OnCreated() => Instance = this;

    // The token lets anyone send to this device, and logs get shared.
    private static void OnTokenReceived(string token) =>
        Log.Info($"Received Registration Token: ({token.Length} characters, hidden)");

    private void OnMessageReceived(PushMessage message)
    {
        Message = message.Data.GetValueOrDefault("body", "");
        MessageType = !_isInitialized ? MessageType.FCM_NOTRUNNING
            : message.HasNotification ? MessageType.FCM_FOREGROUND
            : MessageType.FCM_BACKGROUND;
        OnMessageProcessed?.Invoke(Message, MessageType);
    }
}
