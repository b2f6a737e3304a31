using Ads;
using DeviZerodPrefsHandling;
using Firebase.Database;
using Managers;
using Tarvolo.Ads;
using TS.Utilities;

namespace TS;

/// <summary>What the service layer sets up around the first scene, to live as long as the process.</summary>
public static class PreloadSystem
{
    /// <summary>For <see cref="Runtime.Start"/>, once the <see cref="Platform"/> has started.</summary>
    public static StartupHooks Hooks() => new()
    {
        BeforeSplash = [TSPrefsHandler.StartRegister],
        BeforeFirstScene = [DataManager.InitFirstOpen, InitializeCrashReports, InitializeFirebaseManagersSet, LoadSignInManagers],
        AfterFirstScene =
            [AppMetricaInitializer.Initialize, AppsFlyerInitializer.Initialize, AdsManager.InitAds, InitializeShareNotice],
    };

    /// <summary>Returns the service layer's statics to their state at the start of the process.</summary>
    public static void Reset()
    {
        TSSettings.Reset();
        LoadingScene.Reset();
        FirebaseManagersParent.Reset();
        FirebaseCrashlytics.Reset();
        AndroidIosFirebaseAnalyticsManager.Reset();
        RCManager.Reset();
        SDKInitializer.Reset();
        ShareManager.Reset();
        AdsManager.Reset();
        CustomAdsManager.Reset();
        NativeReviewRequest.Reset();
        FCMManager.Reset();
        FirebaseDBManager.Reset();
        DynamicLinksManager.Reset();
        AuthenticateManager.Reset();
        FirebaseSignInManager.Reset();
        GoogleSignInManager.Reset();
    }

    private static void InitializeCrashReports() => Scenes.Kept.Add("CrashReports").Attach(new FirebaseCrashlytics());

    private static void InitializeShareNotice() => ShareNotice.Build(Scenes.Kept.Root);

    /// <summary>The managers are initialised in this order.</summary>
    private static void InitializeFirebaseManagersSet() => Scenes.Kept.Add("FirebaseManagers")
        .With(new FirebaseManagersParent())
        .With(new FCMManager())
        .With(new FirebaseDBManager())
        .With(new FirebaseAnalyticsManager())
        .With(new RCManager())
        .With(new DynamicLinksManager());

    private static void LoadSignInManagers() =>
        Scenes.Kept.Add("SignInManagers").With(new SignInManagersParent()).With(new GoogleSignInManager());
}
