namespace TS;

/// <summary>How a push message or a deep link arrived, and masks for the state that the game was in.</summary>
[Flags]
public enum MessageType
{
    NONE = 0,
    FCM_NOTRUNNING = 1,
    DEEPLINK_NOTRUNNING = 2,
    FCM_BACKGROUND = 4,
    FCM_FOREGROUND = 8,
    DEEPLINK_BACKGROUND = 16,

    FOREGROUND = FCM_FOREGROUND,
    BACKGROUND = FCM_BACKGROUND | DEEPLINK_BACKGROUND,
    NOTRUNNING = FCM_NOTRUNNING | DEEPLINK_NOTRUNNING,
    RUNNING = FOREGROUND | BACKGROUND,
}
