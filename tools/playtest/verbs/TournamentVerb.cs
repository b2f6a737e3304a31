/*
 * Builds the tournament command, which plays a tournament through to its result and back home for
 * each seed. Play collects totals and winner inside the guarded action and reports them after it,
 * whether or not the run got stuck.
 */
using System.CommandLine;

namespace Tarvolo.Playtest;

internal static class TournamentVerb
{
    public static Command Command()
    {
        var command = new Command("tournament", "A tournament to its result screen and home, once per seed") { Arguments.Seeds };
        command.WithLineup().SetAction(
            line => line.ForEachSeed(seed => Play(new RunOptions(line.GetValue(Arguments.DataDir), seed), line.GetLineup())));
        return command;
    }

    private static bool Play(RunOptions options, Lineup lineup)
    {
        using var run = new GameRun(options);
        var menus = new Menus(run);
        var tournament = new Tournament(run);
        // These defaults are what the report shows if the run gets stuck before the result.
        int[] totals = [];
        var winner = 0;
        var finished = StuckException.Avoided(() =>
        {
            menus.WaitFor(ScreenType.MainMenu);
            // A new player's first tournament has a fixed list: with a fresh folder for each, all seeds would play it.
            if (options.DataFolder is null)
            {
                // Starting one and leaving it at once uses up that fixed first tournament.
                menus.StartTournament(lineup);
                menus.GoHome();
            }
            menus.StartTournament(lineup);
            tournament.PlayToResult();
            // Read while the result screen is still up, before the tap that leads home. Team ids
            // count from 1, so three players give ids 1 to 3.
            var session = GameRun.Data.SessionData;
            totals = [.. Enumerable.Range(1, lineup.Players).Select(id => session.GetTeamScore(id).Value)];
            winner = session.CurrentLeaders[0];
            menus.Tap("Home", ScreenType.MainMenu);
        });
        var games = tournament.Games.Select(game => $"{game}");
        Report.Line(new { seed = options.Seed, finished, games, totals, winner, errors = run.Errors });
        return finished;
    }
}
