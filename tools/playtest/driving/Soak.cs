namespace Tarvolo.Playtest;

/// <summary>Bouts of abuse. After each, the main menu must still be within reach.</summary>
internal sealed class Soak
{
    private const float LongestBoutSeconds = 120f;
    private const float ShareInMinigames = 0.65f;
    private const float ShareInTournaments = 0.4f;
    private const float ShareWithPilots = 0.5f;

    private readonly GameRun _run;
    private readonly Menus _menus;
    private readonly Rng _random;
    private readonly Vandal _vandal;
    private SessionData? _session;
    private SessionData.GameState _lastState;

    public Soak(GameRun run)
    {
        _run = run;
        _menus = new Menus(run);
        _random = new Rng(Luck.SeedFor(run.Options.Seed));
        _vandal = new Vandal(_random);
    }

    /// <summary>Those of the rampage, whether played to the victory screen or left by the home button.</summary>
    public int Matches { get; private set; }

    private static GameType[] Games => [.. Menus.AvailableGames.DefaultIfEmpty(GameType.FastTest)];

    /// <summary>Loads what is loaded once, every language included, so that any later growth of the heap is a leak.</summary>
    public void VisitEveryMinigame()
    {
        foreach (var language in Enum.GetValues<Language>())
            Localization.TableOf(LanguageToCode.GetLanguageCode(language));
        _menus.WaitFor(ScreenType.MainMenu);
        foreach (var game in Games)
            Visit(game);
    }

    public void Rampage(TimeSpan length)
    {
        _run.Stepped += CountMatches;
        var lastFrame = Time.Frame + (long)(length.TotalSeconds * _run.Options.Fps);
        while (Time.Frame < lastFrame)
        {
            var match = StartSomething();
            var boutEnds = Math.Min(lastFrame, Time.Frame + (long)(_random.Range(0f, LongestBoutSeconds) * _run.Options.Fps));
            while (Time.Frame < boutEnds)
            {
                _vandal.Act(1f / _run.Options.Fps, isInMenus: _run.Screen != ScreenType.Unknown || match is { IsRunning: false });
                _run.Step();
            }
            match?.Dismiss();
            GoHome();
        }
        _run.Stepped -= CountMatches;
        // The last play stays in memory, so end on the one that the first round ended on.
        Visit(Games[^1]);
    }

    private void Visit(GameType game)
    {
        _menus.StartGame(game, new Lineup(Menus.SeatCounts(game).Max(), BotDifficultyLevel.Standard));
        var match = new Match(_run);
        match.PlayOut();
        match.Dismiss();
        GoHome();
    }

    private Match? StartSomething()
    {
        var level = (BotDifficultyLevel)_random.Range(0, (int)BotDifficultyLevel.Hard + 1);
        var game = Any(Games);
        var lineup = new Lineup(Any(Menus.SeatCounts(game)), level == BotDifficultyLevel.None ? null : level);
        if (_random.Chance(ShareInMinigames))
        {
            _menus.StartGame(game, lineup);
            return new Match(_run, _random.Chance(ShareWithPilots) ? PersonKind.Pilot : PersonKind.Monkey);
        }
        if (_random.Chance(ShareInTournaments))
            _menus.StartTournament(lineup);
        return null;
    }

    private T Any<T>(IReadOnlyList<T> items) => items[_random.Range(0, items.Count)];

    private void GoHome()
    {
        Runtime.SetFocus(true);
        Display.Resize(_run.Options.Size.Width, _run.Options.Size.Height);
        _menus.GoHome();
        // The minigame's scene goes a frame after the menu comes.
        _run.Step();
    }

    private void CountMatches()
    {
        // A change of language brings a new session.
        if (_run.Screen != ScreenType.Unknown)
            _session = GameRun.Data.SessionData;
        var state = _session?.State ?? SessionData.GameState.None;
        if (state == SessionData.GameState.Ended && _lastState == SessionData.GameState.Active)
            Matches++;
        _lastState = state;
    }
}
