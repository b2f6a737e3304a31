namespace Tarvolo.Playtest;

/// <summary>The ways through the menus.</summary>
internal sealed class Menus(GameRun run)
{
    /// <summary>What remote configuration can put in the way.</summary>
    private static readonly string[] Interruptions = ["Accept", "CloseAd"];

    /// <summary>What leads towards the main menu, innermost first.</summary>
    private static readonly string[] WaysOut = [.. Interruptions, "Confirm", "Home", "Continue", "Back"];

    private readonly Finger _finger = new(run);

    public static IEnumerable<GameType> AvailableGames => GameRun.Data.SettingsData.MultiSettings.GameModesSettings
        .Where(row => row.AvailableLevel == GameTypeAvailableLevel.Available)
        .Select(row => row.GameType);

    /// <summary>Starts the game just to see, since remote configuration has a say.</summary>
    public static GameType[] GamesOnOffer(RunOptions options)
    {
        using var run = new GameRun(options);
        new Menus(run).WaitFor(ScreenType.MainMenu);
        return [.. AvailableGames];
    }

    public static IReadOnlyList<int> SeatCounts(GameType game) => [.. SceneTable.Find(game)?.CorrectPlayerCountsForGame ?? []];

    public void Tap(string button) => _finger.Tap(button);

    public void Tap(string button, ScreenType leadsTo)
    {
        Tap(button);
        WaitFor(leadsTo);
    }

    /// <summary>Closes any consent panel or ad on the way.</summary>
    public void WaitFor(params ScreenType[] screens)
    {
        run.Until(HasArrived, $"the screen {string.Join(" or ", screens)}");

        bool HasArrived() => !TapAny(Interruptions) && screens.Contains(run.Screen);
    }

    /// <summary>From the main menu and back to it.</summary>
    public void SwitchLanguage(string code)
    {
        if (Localization.LanguageCode == code)
            return;
        Tap("Settings", ScreenType.Settings);
        while (Localization.LanguageCode != code)
            Tap("NextLanguage");
        Tap("Back", ScreenType.MainMenu);
    }

    /// <summary>From the main menu to a minigame's set-up screen.</summary>
    public void Pick(GameType game, int players)
    {
        if (!AvailableGames.Contains(game))
            PutOnOffer(game);
        Tap($"Players{players}");
        Tap($"{game}", ScreenType.GameMode);
    }

    /// <summary>From the main menu to the tournament's set-up screen.</summary>
    public void PickTournament(int players)
    {
        Tap($"Players{players}");
        Tap("Tournament", ScreenType.GameMode);
    }

    /// <summary>On the set-up screen, which opens with the seats that the main menu was filtered by.</summary>
    public void Choose(Lineup lineup)
    {
        if (GameRun.Data.SessionData.IsPlayersSettingsMode.Value != lineup.Bots is null)
            Tap(lineup.Bots is null ? "People" : "Bots");
        if (lineup.Bots is { } level)
            Tap($"{level}");
    }

    /// <summary>From the main menu to a minigame's first frame.</summary>
    public void StartGame(GameType game, Lineup lineup)
    {
        Pick(game, lineup.Players);
        Choose(lineup);
        Play();
    }

    /// <summary>From the main menu to the tournament screen.</summary>
    public void StartTournament(Lineup lineup)
    {
        PickTournament(lineup.Players);
        Choose(lineup);
        Tap("Play", ScreenType.Tournament);
    }

    /// <summary>From the set-up or tournament screen to a minigame's first frame.</summary>
    public void Play()
    {
        Tap("Play");
        run.Until(() => run.Screen == ScreenType.Unknown, "the minigame to start");
    }

    /// <summary>From wherever the game is to the main menu, with nothing over it.</summary>
    public void GoHome()
    {
        Input.LiftAll();
        run.Until(IsHome, "the main menu");
        Input.KeyUp(Key.Escape);

        bool IsHome()
        {
            if (run.Screen == ScreenType.MainMenu && Finger.Reachable("Tournament") is not null)
                return true;
            // A press that landed on nothing, because something covered the home button, has to be made again.
            if (!Scenes.All<HitArea>().Any(area => area.IsPressed && area.Keys.Contains(Key.Escape)))
            {
                Input.KeyUp(Key.Escape);
                TapAny(WaysOut);
                Input.KeyDown(Key.Escape);
            }
            return false;
        }
    }

    private bool TapAny(string[] buttons)
    {
        var reachable = Scenes.All<HitArea>().Where(area => buttons.Contains(area.Node.Name) && Finger.IsReachable(area));
        if (reachable.MinBy(area => Array.IndexOf(buttons, area.Node.Name)) is not { } button)
            return false;
        _finger.Tap(button);
        return true;
    }

    /// <summary>Lets a minigame be tried while it is being made.</summary>
    private void PutOnOffer(GameType game)
    {
        var shared = GameRun.Data.SettingsData.MultiSettings;
        shared.GameModesSettingsWrapper.Items =
        [
            .. shared.GameModesSettings.Where(row => row.GameType != game),
            new GameModeSetting { GameType = game, AvailableLevel = GameTypeAvailableLevel.Available },
        ];
        // The list is made when the menu opens.
        Tap("Settings", ScreenType.Settings);
        Tap("Back", ScreenType.MainMenu);
    }
}
