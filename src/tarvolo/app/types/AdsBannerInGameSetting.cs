namespace Tarvolo.CustomTypes;

/// <summary>When the banner ad stays up during a minigame.</summary>
public enum AdsBannerInGameSetting
{
    Never = 0,
    OnlyWithBots = 1,
    OnlyWithPpl = 2,
    Always = 3,
}
