/*
 * Picks a promo banner for one placement, fills the slot with its remote texts, colours and
 * picture, and records shows and clicks. OnStarted hides the slot and calls Load, which chooses a
 * name and runs LoadContent; that leads to OnLoadSuccess, which shows the banner, or to
 * OnLoadFailed, which plans another Load. These steps share CurrentBannerName, under which remote
 * values, counters and analytics are looked up, so it must be set before they run. Routines and
 * timers belong to the CustomAdsManager component, not to this node.
 */
using DeviZerod.Utils;
using SkiaSharp;
using TS.Utilities;
using Sink = TS.AndroidIosFirebaseAnalyticsManager;

namespace Ads;

/// <summary>A slot that shows one of the promo banners which remote configuration lists for its placement.</summary>
public class FirebaseAdBanner : Component, IAdUnit<SKImage?>
{
    public const string PROMO_BANNER_NAME_URL = "promo_banner_{0}_url";
    public const string PROMO_BANNER_NAME_BTN_COLOR = "promo_banner_{0}_btn_color";
    public const string PROMO_BANNER_NAME_BG_COLOR = "promo_banner_{0}_bg_color";
    public const string PROMO_BANNER_NAME_IMG = "promo_banner_{0}_img";
    public const string PROMO_BANNER_NAME_TEXT = "promo_banner_{0}_text";
    public const string PROMO_BANNER_NAME_BTN_TEXT = "promo_banner_{0}_button_text";
    public const string PROMO_BANNER_NAME_TITLE = "promo_banner_{0}_title";
    public const string PROMO_BANNER_NAME_TYPE = "promo_banner_{0}_type";
    public const string PROMO_BANNER_NAME_COINS = "promo_banner_{0}_coins";
    public const string PROMO_BANNER_NAME_MAX_TIMES = "promo_banner_{0}_max_times";
    public const double LOADING_TIMEOUT_SECONDS = 10;

    /// <summary>
    /// Stands in as the limit when remote configuration gives a banner no maximum.
    /// </summary>
    private const int UnlimitedShows = 1_000_000;

    /// <summary>Banners shown fewer times than this go first.</summary>
    private const int FreshShows = 2;

    private const float SecondsUntilNextLook = 2f;
    private const float SecondsUntilRetry = 5f;
    private const float SecondsUntilRewardedHide = 1f;

    // More than the slot shows of each, even in narrow letters.
    private const int TitleLength = 100;
    private const int TextLength = 300;
    private const int ButtonTextLength = 40;

    /// <summary>How much of a remote name or value a log line quotes.</summary>
    private const int QuotedLength = 60;

    private readonly HashSet<string> _reportedFailures = [];

    private Routine? _loading;

    /// <summary>With the coins, the placement and the banner's name.</summary>
    public static event Action<int, string, string>? OnRewardedActionPerformed;

    public enum BannerType { URL = 0 }

    public required string Placement { get; init; }
    public required Node Content { get; init; }
    public Node? PlaceHolder { get; init; }
    public Photo? Image { get; init; }
    public Action<Color>? BgImage { get; init; }
    public Action<Color>? BtnImage { get; init; }
    public Label? TitleText { get; init; }
    public Label? DescriptionText { get; init; }
    public Label? ButtonText { get; init; }

    public string CurrentBannerName { get; private set; } = "";
    public DateTime LoadingStart { get; private set; } = DateHelper.LocalNow;
    public bool IsLoading { get; private set; }

    /// <summary>Runs the slot's waits, which must go on while its screen is closed.</summary>
    private static Component Clock => CustomAdsManager.Instance!;

    public virtual void Load()
    {
        Debugging.Console.Log("Load banner: " + Placement);
        // A call during a running load is ignored for 10 seconds. After that the old routine
        // counts as stuck, and is stopped and replaced below.
        if (IsLoading && (DateHelper.LocalNow - LoadingStart).TotalSeconds < LOADING_TIMEOUT_SECONDS)
            return;
        // A stopped routine never reaches its own clearing of this flag, so it is cleared here,
        // before the early returns below.
        IsLoading = false;
        _loading?.Stop();
        if (!CustomAdsManager.Inited)
        {
            // Until remote configuration is fetched the slot looks again every 2 seconds.
            Later(SecondsUntilNextLook, Load);
            return;
        }
        var eligible = CustomAdsManager.GetBannerShowedTimesMap(Placement)
            .Where(banner => IsEligible(banner.Key, banner.Value)).ToList();
        // With no banner left to show, no further try is planned and the slot stays as it is.
        if (eligible.Count == 0)
            return;
        // With shows of a = 0, b = 1 and c = 5, the pick is between a and b. Once both have
        // reached 2, it is among all three.
        var fresh = eligible.FindAll(banner => banner.Value < FreshShows);
        CurrentBannerName = (fresh.Count > 0 ? fresh : eligible).PickRandom().Key;
        Debugging.Console.Log("Load banner name: " + CurrentBannerName);
        _loading = Clock.Run(LoadContent());
    }

    /// <param name="data">Null for a banner that is only text.</param>
    public virtual void OnLoadSuccess(SKImage? data)
    {
        try
        {
            Image?.Show(data);
            // Set before Show activates the content, because PromoSlot lays out its texts at that
            // moment by whether the picture is active.
            Image?.Node.Active = data is not null;
            TitleText?.Text = Value(PROMO_BANNER_NAME_TITLE).Clipped(TitleLength);
            DescriptionText?.Text = Value(PROMO_BANNER_NAME_TEXT).Clipped(TextLength);
            ButtonText?.Text = Value(PROMO_BANNER_NAME_BTN_TEXT).Clipped(ButtonTextLength);
        }
        catch
        {
            // "exc" tells a fault while filling the slot from the "def" that OnLoadFailed sends.
            // The exception still goes on to the caller.
            Sink.SendLoadAdBannerHit(Placement, CurrentBannerName, success: false, "exc");
            throw;
        }
        BgImage?.Invoke(ColorValue(PROMO_BANNER_NAME_BG_COLOR, ColorsManager.DefaultBgColor));
        BtnImage?.Invoke(ColorValue(PROMO_BANNER_NAME_BTN_COLOR, ColorsManager.DefaultBtnColor));
        Sink.SendLoadAdBannerHit(Placement, CurrentBannerName, success: true);
        Show();
    }

    public virtual void OnLoadFailed(string? msg)
    {
        // It is tried again every few seconds for as long as the game runs, but reported once.
        if (_reportedFailures.Add(CurrentBannerName))
            Log.Error(msg ?? $"Promo banner '{Quoted(CurrentBannerName)}' has no content");
        // The next Load picks afresh, so it may choose another banner than the one that failed.
        Later(SecondsUntilRetry, Load);
        Sink.SendLoadAdBannerHit(Placement, CurrentBannerName, success: false, "def");
    }

    public virtual void Show()
    {
        PlaceHolder?.Active = false;
        Content.Active = true;
        // Each call counts as a show, towards both FreshShows and the banner's maximum, so call it
        // only when the banner really appears.
        CustomAdsManager.IncreaseBannerShowedTimes(Placement, CurrentBannerName);
        Sink.SendShowAdBannerHit(Placement, CurrentBannerName);
    }

    public virtual void Hide()
    {
        // A running load and CurrentBannerName are left alone, so Close can still report the name
        // afterwards, and a load that succeeds later shows the slot again.
        PlaceHolder?.Active = true;
        Content.Active = false;
    }

    public virtual void Click()
    {
        // An unknown type is only logged; the click is still handled as a link.
        if (Value(PROMO_BANNER_NAME_TYPE) is var type and not nameof(BannerType.URL))
            Log.Error($"'{Quoted(type)}' is not a member of the BannerType enumeration.");
        // The address comes from remote configuration, so it is opened only if it is http or
        // https. The click is counted and rewarded either way.
        if (Value(PROMO_BANNER_NAME_URL) is var url && VettedLinks.IsWebAddress(url, out _))
            Platform.Links.Open(url);
        else
            Log.Warning($"The link of promo banner '{Quoted(CurrentBannerName)}' is not http or https, so it was not opened");
        Sink.SendClickAdBannerHit(Placement, CurrentBannerName);

        if (CoinsOf(CurrentBannerName) is var coins and > 0)
        {
            // This must come before the counter is raised at the end. On the first click it reads
            // 0 and the coins are granted; on the second it reads 1 and only the hiding follows.
            if (!WasClicked(CurrentBannerName))
            {
                Sink.LogExtraCoinsGrantedAfterBannerClick(coins, Placement, CurrentBannerName);
                OnRewardedActionPerformed?.Invoke(coins, Placement, CurrentBannerName);
            }
            // The delay leaves the banner up for a second after the click, whether or not coins
            // were granted this time.
            Later(SecondsUntilRewardedHide, Hide);
        }
        CustomAdsManager.IncreaseBannerClickedTimes(Placement, CurrentBannerName);
    }

    public void Close()
    {
        Hide();
        Sink.SendCloseAdBannerHit(Placement, CurrentBannerName);
    }

    protected override void OnStarted()
    {
        Hide();
        Load();
    }

    protected override void OnDestroyed()
    {
        // The routine runs on another component, so destroying this node would not stop it.
        _loading?.Stop();
        OnRewardedActionPerformed = null;
    }

    private static int CoinsOf(string banner) => RCManager.GetInt(CustomAdsManager.KeyOf(PROMO_BANNER_NAME_COINS, banner));

    private bool WasClicked(string banner) => CustomAdsManager.GetBannerClickedTimes(Placement, banner) > 0;

    /// <summary>
    /// With a maximum of 3, a banner is eligible at 0, 1 and 2 shows and not at 3. One that grants
    /// coins also drops out after its first click in this placement, while one without coins may
    /// return.
    /// </summary>
    private bool IsEligible(string banner, int shows) =>
        shows < RCManager.GetInt(CustomAdsManager.KeyOf(PROMO_BANNER_NAME_MAX_TIMES, banner), UnlimitedShows)
        && (!WasClicked(banner) || CoinsOf(banner) <= 0);

    private static string Quoted(string remote) => remote.Clipped(QuotedLength);

    private string Value(string keyFormat) => RCManager.GetString(CustomAdsManager.KeyOf(keyFormat, CurrentBannerName));

    /// <summary>
    /// A value that is not a readable colour costs only that colour: the FormatException is logged
    /// and the fallback used. Other exceptions pass through.
    /// </summary>
    private Color ColorValue(string keyFormat, Color fallback)
    {
        try
        {
            return ColorsManager.HexToColor(Value(keyFormat));
        }
        catch (FormatException exception)
        {
            Debugging.Console.Log(exception.ToString());
            return fallback;
        }
    }

    /// <summary>
    /// The clock can outlive the slot, so the action is skipped if the node has been destroyed in
    /// the meantime.
    /// </summary>
    private void Later(float seconds, Action action) => Clock.After(seconds, () =>
    {
        if (!Node.IsDestroyed)
            action();
    });

    private IEnumerable<Wait> LoadContent()
    {
        (LoadingStart, IsLoading) = (DateHelper.LocalNow, true);
        Debugging.Console.Log("CustomBanner loading start");
        // An image address decides the path. Without one, a single non-empty text among title,
        // description and button is enough to show the banner.
        if (Value(PROMO_BANNER_NAME_IMG) is { Length: > 0 } imageUrl)
        {
            yield return Wait.For(LoadWithImage(imageUrl));
        }
        else
        {
            if (Value(PROMO_BANNER_NAME_TITLE) is "" && Value(PROMO_BANNER_NAME_TEXT) is ""
                && Value(PROMO_BANNER_NAME_BTN_TEXT) is "")
                OnLoadFailed(null);
            else
                OnLoadSuccess(null);
            yield return Wait.Frame;
        }
        IsLoading = false;
        Debugging.Console.Log("CustomBanner loading finish");
    }

    private IEnumerable<Wait> LoadWithImage(string url)
    {
        (SKImage? Image, string? Error)? result = null;
        // The reply is decoded through the scheduler, and the pair is set only after that. A
        // failure sets it too, with a null picture, so the wait below ends in both cases.
        Platform.Http.Send(HttpCall.Get(url), reply => Platform.Scheduler.Run(
            () => reply.IsOk ? Photo.Decode(reply.Body) : null,
            picture => result = (picture, reply.Error)));
        yield return Wait.Until(() => result is not null);

        var (decoded, error) = result!.Value;
        // This routine owns the decoded picture and disposes it on leaving, after OnLoadSuccess
        // has returned.
        using var image = decoded;
        // With a good reply that could not be decoded there is no error text, hence the fallback
        // wording.
        if (image is null)
            OnLoadFailed($"The image of promo banner '{Quoted(CurrentBannerName)}' did not load: {error ?? "it is no image"}");
        else
            OnLoadSuccess(image);
    }
}
