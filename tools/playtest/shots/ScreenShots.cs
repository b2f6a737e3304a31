/*
 * Takes pictures of the screens outside the minigames, in five walks that each have a game run of
 * their own. TakeAll names the pictures of each walk, and Visit skips a walk when the album wants
 * none of them. Within a walk the order of taps matters, since each step starts from the screen
 * that the last one left.
 */
namespace Tarvolo.Playtest;

/// <summary>Walks through every screen, leaving out the long ways that lead to no wanted picture.</summary>
internal sealed class ScreenShots(Album album, RunOptions options, Lineup lineup)
{
    /// <summary>Long enough for a screen to arrive, short enough for its confetti to be in the air.</summary>
    private const float SettleSeconds = 1.3f;

    private const string AskForConsent = """{ "request_gdpr_compliance": true }""";

    public void TakeAll()
    {
        // Kept apart from Visit, which would wait for the main menu and so go past both of these
        // screens.
        if (album.Wants("Loading", "Consent"))
            TakeLoading();
        // The names must match those that the walk passes to Take: one that is missing here cannot
        // by itself make the walk run.
        Visit(TakeMenus, "MainMenu", "MainMenu-reset", "Settings", "Tools", "GameMode", "GameMode-bots");
        Visit(TakeVictory, "Victory");
        Visit(TakeTournamentStart, "GameMode-tournament", "Tournament", "Tournament-exit", "TournamentEdit");
        Visit(TakeTournamentEnd, "Tournament-running", "TournamentResult");
    }

    private void TakeLoading()
    {
        // Without a data folder and with a config that asks for consent, the panel comes up, which
        // the run then waits for.
        using var run = new GameRun(options with { DataFolder = null, RemoteConfig = AskForConsent });
        run.Until(() => Finger.Reachable("Accept") is not null, "the consent panel");
        Take(run, "Consent");
        new Menus(run).Tap("Accept");
        // Half the usual wait, and the album is called directly, because Take would let the full
        // time pass and the loading screen might be gone.
        run.Pass(SettleSeconds / 2f);
        album.Take("Loading");
    }

    private void Visit(Action<GameRun, Menus> walk, params string[] pictures)
    {
        if (!album.Wants(pictures))
            return;
        using var run = new GameRun(options);
        var menus = new Menus(run);
        menus.WaitFor(ScreenType.MainMenu);
        menus.SwitchLanguage(options.Language);
        walk(run, menus);
    }

    private void TakeMenus(GameRun run, Menus menus)
    {
        menus.Tap($"Players{lineup.Players}");
        Take(run, "MainMenu");
        menus.Tap("ResetScore");
        Take(run, "MainMenu-reset");
        menus.GoHome();
        menus.Tap("Settings", ScreenType.Settings);
        Take(run, "Settings");
        menus.Tap("Tools", ScreenType.Tools);
        Take(run, "Tools");
        menus.GoHome();
        menus.Pick(SomeGame(), lineup.Players);
        Take(run, "GameMode");
        menus.Choose(lineup);
        Take(run, "GameMode-bots");
    }

    private void TakeVictory(GameRun run, Menus menus)
    {
        menus.StartGame(SomeGame(), lineup);
        new Match(run).PlayOut();
        Take(run, "Victory");
    }

    private void TakeTournamentStart(GameRun run, Menus menus)
    {
        menus.PickTournament(lineup.Players);
        menus.Choose(lineup);
        Take(run, "GameMode-tournament");
        menus.Tap("Play", ScreenType.Tournament);
        Take(run, "Tournament");
        menus.Tap("Edit", ScreenType.TournamentEdit);
        Take(run, "TournamentEdit");
        menus.Tap("Back", ScreenType.Tournament);
        // Expects no other screen, since the picture is of the tournament screen in its exit
        // state.
        menus.Tap("Back");
        Take(run, "Tournament-exit");
    }

    private void TakeTournamentEnd(GameRun run, Menus menus)
    {
        menus.StartTournament(lineup);
        var tournament = new Tournament(run);
        tournament.PlayNext();
        Take(run, "Tournament-running");
        // Playing the remaining games takes long, so the walk ends here unless the result is
        // wanted.
        if (!album.Wants("TournamentResult"))
            return;
        tournament.PlayToResult();
        Take(run, "TournamentResult");
    }

    /// <summary>
    /// The first available minigame that allows this number of players, or FastTest if none does.
    /// </summary>
    private GameType SomeGame() =>
        Menus.AvailableGames.FirstOrDefault(game => SceneTable.Allows(game, lineup.Players), GameType.FastTest);

    /// <summary>
    /// Time passes even for a picture that the album then declines, so the walk runs alike whatever
    /// is wanted.
    /// </summary>
    private void Take(GameRun run, string name)
    {
        run.Pass(SettleSeconds);
        album.Take(name);
    }
}
