/*
 * Builds the shots command, which saves pictures of the screens first and of the minigames after
 * them. One album serves both, so its folder, filter and emptiness hold for the whole command. The
 * exit code is 0 only if no part got stuck.
 */
using System.CommandLine;
using Tarvolo.Desktop;

namespace Tarvolo.Playtest;

internal static class ShotsVerb
{
    public static Command Command()
    {
        var size = WindowSize.Option("The size of the pictures");
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => Localization.DefaultLanguageCode }
            .AcceptOnlyFromAmong([.. Enum.GetValues<Language>().Select(LanguageToCode.GetLanguageCode)]);
        var players = Arguments.Players(required: false);
        players.DefaultValueFactory = _ => Seats.Count;
        var command = new Command("shots", "A PNG of each screen, and of each minigame at its start, in play and at its end")
        {
            Arguments.Folder, Arguments.Only, size, language, players,
        };
        command.SetAction(line =>
        {
            var options = new RunOptions(line.GetValue(Arguments.DataDir))
            {
                Size = line.GetValue(size) ?? WindowSize.Standard,
                Language = line.GetRequiredValue(language),
            };
            var album = new Album(line.GetRequiredValue(Arguments.Folder), line.GetValue(Arguments.Only));
            var lineup = new Lineup(line.GetValue(players), BotDifficultyLevel.Standard);
            var complete = StuckException.Avoided(() => new ScreenShots(album, options, lineup).TakeAll());
            // A stuck part does not stop the rest: the failure is kept in complete, and &= still
            // evaluates its right side, so later games get their turn.
            foreach (var game in Games(options, line.GetValue(Arguments.Only)))
                complete &= StuckException.Avoided(() => GameShots.Take(album, options, game, lineup));
            // An empty album points to an unknown name only if nothing got stuck; otherwise the
            // failure itself may be why no picture was saved.
            if (complete && album.IsEmpty)
                throw new StuckException($"No screen or minigame is called '{line.GetValue(Arguments.Only)}'.");
            return complete ? 0 : 1;
        });
        return command;
    }

    private static GameType[] Games(RunOptions options, string? only) =>
        only is null ? Menus.GamesOnOffer(options) : Arguments.GamesNamed(only);
}
