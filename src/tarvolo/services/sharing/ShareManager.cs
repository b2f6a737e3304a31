/*
 * Hands share texts, web addresses and feedback mails to the platform, with the store addresses
 * read from RCManager. Links and mails alike go out through OpenURL. The static events tell
 * listeners of a rating or a like before analytics hears of it, and they hold their subscribers
 * until Reset clears them.
 */
using System.Net;

namespace TS.Utilities;

/// <summary>Sharing, store links and feedback.</summary>
public sealed class ShareManager : Component
{
    public const string SHARE_GAME_URL_TEXT = "share_game_url_text";

    public static event Action? OnRate;
    public static event Action<int>? OnLike;

    public static void Share(string title, string message) => Platform.Share.Share(title, message);

    /// <summary>
    /// A null or empty text under this key falls back to the SHARE_LINK string.
    /// </summary>
    public static string GetShareGameURLText() =>
        RCManager.GetString(SHARE_GAME_URL_TEXT) is { Length: > 0 } text ? text : RCManager.GetString(RCManager.SHARE_LINK);

    public static void RateGameImmediately(string dialog)
    {
        OpenURL(RCManager.GetString(RCManager.GOOGLE_PLAY_URL));
        OnRate?.Invoke();
        AndroidIosFirebaseAnalyticsManager.RateHit(dialog);
    }

    public static void OpenURL(string url) => Platform.Links.Open(url);

    /// <summary>
    /// Both parts are escaped so that a space or "&amp;" in them cannot break the query: "a
    /// b&amp;c" becomes "a%20b%26c".
    /// </summary>
    public static void SendFeedbackEmail(string subject = "", string body = "") =>
        OpenURL($"mailto:{TSSettings.Instance.supportEmail}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");

    /// <summary>Mail programs do not read "+" as a space.</summary>
    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    public void MoreGames() => OpenURL(RCManager.GetString(RCManager.ANDROID_DEVELOPER_URL));

    public void GoToStore() => OpenURL(RCManager.GetString(RCManager.GOOGLE_PLAY_URL));

    public void LikeGamePressed(int like)
    {
        OnLike?.Invoke(like);
        AndroidIosFirebaseAnalyticsManager.SendEvent("like_game_pressed", "like", like);
    }

    internal static void Reset() => (OnRate, OnLike) = (null, null);
}
