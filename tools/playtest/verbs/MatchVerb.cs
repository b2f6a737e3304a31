/*
 * Builds the match command, which plays one minigame from the main menu to its end for each seed.
 * The action checks the game and lineup before any run starts, then hands each seed to Play. Play
 * reports a line even when the run got stuck, and its result tells ForEachSeed whether the seed
 * passed.
 */
using System.CommandLine;

namespace Tarvolo.Playtest;

internal static class MatchVerb
{
    public static Command Command()
    {
        var game = new Argument<GameType>("GAME") { Description = "The minigame", HelpName = "GAME" };
        var person =
            new Option<PersonKind>("--person") { Description = "Who plays the people's seats", HelpName = "pilot|monkey" };
        var fps = new Option<int>("--fps") { Description = "Frames a second", DefaultValueFactory = _ => RunOptions.UsualFps };
        var command = new Command("match", "From the main menu to the victory screen, once per seed")
        {
            game, Arguments.Seeds, person, fps.Positive(),
        };
        command.WithLineup().SetAction(line =>
        {
            var (type, lineup) = (line.GetValue(game), line.GetLineup());
            // None is refused separately, before the scene table is asked about it.
            if (type == GameType.None || !SceneTable.Allows(type, lineup.Players))
                throw new StuckException($"{type} cannot be played by {lineup.Players}.");
            var options = new RunOptions(line.GetValue(Arguments.DataDir)) { Fps = line.GetValue(fps) };
            return line.ForEachSeed(seed => Play(options with { Seed = seed }, type, lineup, line.GetValue(person)));
        });
        return command;
    }

    /// <summary>Reports one match and says whether it went as far as it must.</summary>
    private static bool Play(RunOptions options, GameType game, Lineup lineup, PersonKind person)
    {
        using var run = new GameRun(options);
        // Stays null if the menus get stuck before the match begins; the report then gives 0
        // seconds and empty scores and places.
        Match? match = null;
        var arrived = StuckException.Avoided(() =>
        {
            var menus = new Menus(run);
            menus.WaitFor(ScreenType.MainMenu);
            menus.StartGame(game, lineup);
            match = new Match(run, person);
            match.PlayOut();
        });
        // The match is certainly set here, because arrived is true only if the whole action ran
        // through.
        var finished = arrived && match!.IsFinished;
        Report.Line(new
        {
            game = $"{game}",
            players = lineup.Players,
            seed = options.Seed,
            finished,
            seconds = Math.Round(match?.Seconds ?? 0, 2),
            scores = match?.Scores ?? [],
            places = match?.Places ?? [],
            errors = run.Errors,
        });
        // A monkey taps without a plan and need not finish the match, so for it getting through
        // without being stuck is enough. A pilot has to finish.
        return finished || (arrived && person == PersonKind.Monkey);
    }
}
