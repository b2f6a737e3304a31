using Tarvolo.UI.DebugWindows;

namespace Tarvolo;

/// <summary>The game as a host sees it: start it, call <see cref="Runtime.Step"/> once a frame, stop it.</summary>
public static class TarvoloApp
{
    private const string LanguageKey = "Language";

    /// <summary>Starts from nothing, whatever ran in this process before.</summary>
    public static void Start(IHost host, AppOptions options)
    {
        Stop();
        Runtime.Reset(host, options.Seed, options.WindowWidth, options.WindowHeight);
        // Ahead of the services, so that its log has their warnings about the data folder.
        if (options.Debug)
            DebugConsole.Build(Scenes.Kept.Root);
        Platform.Start(options.DataFolder, options.SimulatedClock, options.Link);
        RestoreLanguage();
        SceneList.RegisterAll();
        TSSettings.Instance.loadingTemplate = parent => parent.Add(nameof(SystemRootPoint)).Attach(new SystemRootPoint());
        Runtime.Start(PreloadSystem.Hooks());
    }

    /// <summary>Destroys the scenes, writes out what was stored or logged, and resets every static.</summary>
    public static void Stop()
    {
        Localization.LanguageChanged -= StoreLanguage;
        Runtime.Reset(Runtime.Host, seed: 0);
        Platform.Stop();
        PreloadSystem.Reset();
        DiContainer.FullClear();
        MinigameDiContainer.FullClear();
    }

    private static void RestoreLanguage()
    {
        var code = Platform.Preferences.GetString(LanguageKey, Localization.LanguageCode);
        Localization.LanguageCode = LanguageToCode.GetLanguageCode(LanguageToCode.GetLanguageByCode(code));
        Localization.LanguageChanged += StoreLanguage;
    }

    private static void StoreLanguage() => Platform.Preferences.SetString(LanguageKey, Localization.LanguageCode);
}
