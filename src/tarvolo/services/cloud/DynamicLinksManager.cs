namespace TS;

/// <summary>Receives deep links and passes their query on.</summary>
public sealed class DynamicLinksManager : FirebasePart
{
    /// <summary>A link that arrives this soon after the start is what started the game.</summary>
    private const float StartUpSeconds = 1f;

    private bool _isInitialized;

    public static event Action<string, MessageType>? OnDynamicLinkProcessed;

    public static DynamicLinksManager? Instance { get; private set; }

    /// <summary>The query of the last link.</summary>
    public string Link { get; private set; } = "";

    public MessageType MessageType { get; private set; }

    public override void Initialize(DependencyStatus status)
    {
        Platform.DeepLinks.LinkReceived += OnDynamicLink;
        Platform.DeepLinks.Listen();
        After(StartUpSeconds, () => _isInitialized = true);
    }

    public void OnDynamicLink(Uri link)
    {
        Debugging.Console.Log("Received dynamic link " + link.Query);
        if (link.Query.Length == 0)
            return;
        Link = link.Query.TrimStart('?');
        MessageType = _isInitialized ? MessageType.DEEPLINK_BACKGROUND : MessageType.DEEPLINK_NOTRUNNING;
        OnDynamicLinkProcessed?.Invoke(Link, MessageType);
    }

    internal static void Reset() => (Instance, OnDynamicLinkProcessed) = (null, null);

    protected override void OnCreated() => Instance = this;
}
